// How a surface is lit, for the shaders that do it by the pixel and by the vertex.
#define MANY_TRIANGLES
#include "frame.glsl"

uniform sampler2DShadow farShadows;

const float GRID_SIDE = 24.0, GRID_METRES = 8.0; // As in LampGrid.cs.

vec3 skylight(vec3 facing) { return mix(fromGround, fromSky, facing.y * 0.5 + 0.5) * (1.0 + 0.18 * dot(facing, toSun)); }

// Wraps a little, so that a wall that the sun only grazes still stands out from one in the shade.
float sunShare(vec3 facing)
{
    float sunward = dot(facing, toSun);
    return saturated(sunward * 8.0) * (0.12 + 0.88 * sunward);
}

vec3 lamplight(vec3 place, vec3 facing)
{
    vec3 sum = vec3(0.0);
    ivec2 square = min(ivec2(fract(place.xz / (GRID_SIDE * GRID_METRES)) * GRID_SIDE), int(GRID_SIDE) - 1);
    for (uint list = frame.lampGrid[square.y * int(GRID_SIDE) + square.x]; list != 0u; list >>= 4)
    {
        uint row = (list & 15u) * 3u;
        vec4 lamp = frame.lamps[row], light = frame.lamps[row + 1u], beam = frame.lamps[row + 2u];
        vec3 toLamp = lamp.xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float reach = saturated(1.0 - squared * lamp.w);
        float inBeam = saturated((-dot(toLamp, beam.xyz) - light.w) * beam.w);
        sum += light.rgb * (reach * reach * (0.3 + 0.7 * reach * reach) * inBeam * saturated(dot(facing, toLamp) * 0.75 + 0.25));
    }

    return sum;
}

float farSunshine(vec3 at)
{
    vec2 edge = abs(at.xy - 0.5);
    return max(textureLod(farShadows, at, 0.0), saturated(max(edge.x, edge.y) * 30.0 - 14.0));
}

// From light to the screen. What glows keeps its own colour, and at night it carries further through the haze.
vec3 seenThrough(float haze, vec3 light, vec3 albedo, float glow, float additive)
{
    vec3 air = mix(fog, vec3(0.2), thermal) * (1.0 - additive);
    return mix(sqrt(mix(shouldered(light), albedo, glow)), air, haze * (1.0 - 0.5 * glow * night));
}

#ifdef VERTEX
#include "instance.glsl"

vec3 worldFacing() { return normalize(rotated(normal / scaleAndAdditive.xyz) + 1e-6); }

vec3 inFarShadows(vec3 at, vec3 facing) { return (frame.toFarShadow * vec4(at + facing * frame.farShadowPixel, 1.0)).xyz; }

float ownGlow() { return max(max(material.y, material.z * night), scaleAndAdditive.w); }

// A thermal image is the heat itself, with just enough of the shape and paint to read. Lit windows are only lukewarm.
vec3 ownAlbedo(vec3 facing)
{
    // What both shines and glows at night is a pane with a lamp behind it: by day, only glass.
    const vec3 GLASS = vec3(0.22, 0.29, 0.36);
    vec3 color = mix(paint.rgb, GLASS, material.z * saturated(material.x * 2.0) * (1.0 - night)) * tint.rgb;
    float warmth = mix(0.06 + 0.45 * dot(color, BRIGHTNESS), 0.95, max(placeAndHeat.w, ownGlow() * 0.2)) + 0.1 * dot(facing, toSun);
    color = mix(color, vec3(warmth), thermal);

    // Colours fade in poor light.
    color = mix(color, vec3(dot(color, BRIGHTNESS)), (0.06 + 0.3 * night + 0.12 * overcast) * (1.0 - ownGlow()));
    return color * color;
}
#endif
