// From the drafted picture to the screen: smoothed edges where there is no multisampling, night vision and a vignette.
#include "frame.glsl"

#ifdef VERTEX
out vec2 uv;

void main()
{
    readFrame();
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D draft;
uniform vec2 viewSize;    // In pixels, as large as the draft.
uniform vec4 nightVision; // The tint, and 1 when it is on.
uniform float vignette;
in vec2 uv;
out vec4 color;

#ifdef SOFTWARE
vec3 at(vec2 pixel)
{
    return texelFetch(draft, clamp(ivec2(pixel), ivec2(0), ivec2(viewSize) - 1), 0).rgb;
}

// A pixel on the corner of a step differs from a neighbour both across and up; a clean straight edge is left sharp.
vec3 drafted()
{
    // Pixels are shaded in squares of four, so derivatives give two of the neighbours without a slow fetch.
    vec2 pixel = gl_FragCoord.xy, odd = floor(mod(pixel, 2.0)), inward = (1.0 - 2.0 * odd) * vec2(dFdx(odd.x), dFdy(odd.y));
    vec3 own = at(pixel), innerX = dFdx(own) * inward.x, innerY = dFdy(own) * inward.y;
    vec3 outerX = at(pixel - vec2(inward.x, 0.0)) - own, outerY = at(pixel - vec2(0.0, inward.y)) - own;

    float across = abs(innerX.g) + abs(outerX.g), up = abs(innerY.g) + abs(outerY.g);
    float corner = saturated(min(across, up) * 14.0 - 0.3), edge = saturated(max(across, up) * 8.0 - 0.3);
    return own + (innerX + outerX + innerY + outerY) * 0.25 * (0.55 * corner + 0.2 * edge);
}
#else
vec3 drafted() { return texture(draft, uv).rgb; }
#endif

// Heat bleeds into its surroundings, so that a man who is a few pixels tall still stands out.
float heatAround()
{
    const vec2 reach = vec2(1.5, 0.5) / 720.0;
    vec2 size = viewSize;
    vec2 along = reach * vec2(size.y / size.x, 1.0), turned = reach.yx * vec2(-size.y / size.x, 1.0);
    float hottest = max(max(texture(draft, uv + along).g, texture(draft, uv - along).g),
        max(texture(draft, uv + turned).g, texture(draft, uv - turned).g));
    return smoothstep(0.52, 0.75, hottest) * 0.85;
}

void main()
{
    vec3 seen = drafted();
#ifdef THERMAL
    seen = max(seen, heatAround());
#endif

    vec3 hiss = fract((gl_FragCoord.xyx + fract(time * 7.3) * 500.0) * 0.1031);
    hiss += dot(hiss, hiss.yzx + 33.33);
    float speck = fract((hiss.x + hiss.y) * hiss.z) - 0.5;

#ifdef TUBE
    // Coloured lights, such as the marks over soldiers, flare in the tube, where by brightness alone they would be lost.
    float strongest = max(seen.r, max(seen.g, seen.b)), weakest = min(seen.r, min(seen.g, seen.b));
    float level = dot(seen, BRIGHTNESS) + (1.0 - thermal) * smoothstep(0.4, 0.6, strongest - weakest);
    level = mix(level * 2.0 / (1.0 + level), level * 1.15, thermal) + speck * 0.07 + (fract(gl_FragCoord.y / 3.0) - 0.5) * 0.04;
    vec3 amplified = nightVision.rgb * level + saturated(level - 0.7) * (1.0 - nightVision.rgb) * 2.5;
    if (nightVision.rgb == vec3(0.0)) amplified = vec3(1.0 - level * 1.05);
    seen = mix(seen, amplified, nightVision.a);
#endif

    // A trace of the hiss keeps the night sky from banding.
    vec2 fromMiddle = uv - 0.5;
    color = vec4((seen + speck / 255.0) * (1.0 - vignette * 2.0 * dot(fromMiddle, fromMiddle)), 1.0);
}
#endif
