// From the drafted picture to the screen: smoothed edges where there is no multisampling, night vision and a vignette.
#include "frame.glsl"

#ifdef VERTEX
out vec2 uv;

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D draft;
uniform vec2 pixel;
uniform vec4 nightVision; // The tint, and 1 when it is on.
uniform float vignette;
in vec2 uv;
out vec4 color;

#ifdef SOFTWARE
float greenAt(vec2 offset) { return texture(draft, uv + offset * pixel).g; }

// Blurs along an edge, never across it.
vec3 drafted()
{
    float rising = greenAt(vec2(0.5, 0.5)) - greenAt(vec2(-0.5, -0.5));
    float falling = greenAt(vec2(0.5, -0.5)) - greenAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = abs(along.x) + abs(along.y);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.5 + contrast * 0.5 + 1e-4), -1.2, 1.2);
    along *= pixel * saturated(contrast * 14.0 - 0.5) * 0.6;
    return (texture(draft, uv + along).rgb + texture(draft, uv - along).rgb) * 0.5;
}
#else
vec3 drafted() { return texture(draft, uv).rgb; }
#endif

void main()
{
    vec3 seen = drafted();

    vec3 hiss = fract((gl_FragCoord.xyx + fract(time * 7.3) * 500.0) * 0.1031);
    hiss += dot(hiss, hiss.yzx + 33.33);
    float speck = fract((hiss.x + hiss.y) * hiss.z) - 0.5;

    float level = dot(seen, BRIGHTNESS);
    level = mix(level * 2.0 / (1.0 + level), level * 1.15, thermal) + speck * 0.07 + (fract(gl_FragCoord.y / 3.0) - 0.5) * 0.04;
    vec3 amplified = nightVision.rgb * level + saturated(level - 0.7) * (1.0 - nightVision.rgb) * 2.5;

    // A trace of the same hiss keeps the night sky from banding.
    vec2 fromMiddle = uv - 0.5;
    color = vec4(mix(seen + speck / 255.0, amplified, nightVision.a) * (1.0 - vignette * 2.0 * dot(fromMiddle, fromMiddle)), 1.0);
}
#endif
