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
uniform vec2 size;
uniform vec4 nightVision; // The tint, and 1 when it is on.
uniform float vignette;
in vec2 uv;
out vec4 color;

#ifdef SOFTWARE
vec3 at(int x, int y) { return texelFetch(draft, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), ivec2(size) - 1), 0).rgb; }

// A pixel on the corner of a step differs from a neighbour both across and up; a clean straight edge is left sharp.
vec3 drafted()
{
    vec3 own = at(0, 0), west = at(-1, 0), east = at(1, 0), south = at(0, -1), north = at(0, 1);
    float across = abs(west.g - own.g) + abs(east.g - own.g), up = abs(south.g - own.g) + abs(north.g - own.g);
    float corner = saturated(min(across, up) * 14.0 - 0.3), edge = saturated(max(across, up) * 8.0 - 0.3);
    return mix(own, (west + east + south + north) * 0.25, 0.55 * corner + 0.2 * edge);
}
#else
vec3 drafted() { return texture(draft, uv).rgb; }
#endif

// Heat bleeds into its surroundings, so that a man who is a few pixels tall still stands out.
float heatAround()
{
    const vec2 reach = vec2(1.5, 0.5) / 720.0;
    vec2 along = reach * vec2(size.y / size.x, 1.0), turned = reach.yx * vec2(-size.y / size.x, 1.0);
    float hottest = max(max(texture(draft, uv + along).g, texture(draft, uv - along).g),
        max(texture(draft, uv + turned).g, texture(draft, uv - turned).g));
    return smoothstep(0.52, 0.75, hottest) * 0.85;
}

void main()
{
    vec3 seen = drafted();
    if (thermal > 0.0) seen = max(seen, heatAround());

    vec3 hiss = fract((gl_FragCoord.xyx + fract(time * 7.3) * 500.0) * 0.1031);
    hiss += dot(hiss, hiss.yzx + 33.33);
    float speck = fract((hiss.x + hiss.y) * hiss.z) - 0.5;

    float level = dot(seen, BRIGHTNESS);
    level = mix(level * 2.0 / (1.0 + level), level * 1.15, thermal) + speck * 0.07 + (fract(gl_FragCoord.y / 3.0) - 0.5) * 0.04;
    vec3 amplified = nightVision.rgb * level + saturated(level - 0.7) * (1.0 - nightVision.rgb) * 2.5;
    if (nightVision.rgb == vec3(0.0)) amplified = vec3(1.0 - level * 1.05);

    // A trace of the same hiss keeps the night sky from banding.
    vec2 fromMiddle = uv - 0.5;
    color = vec4(mix(seen + speck / 255.0, amplified, nightVision.a) * (1.0 - vignette * 2.0 * dot(fromMiddle, fromMiddle)), 1.0);
}
#endif
