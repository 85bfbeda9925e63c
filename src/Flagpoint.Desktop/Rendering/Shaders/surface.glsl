// The ground and nearby models, lit by the pixel. Each varying costs a software renderer time, so they are packed.
#include "light.glsl"

#ifdef VERTEX
out vec4 placeAndGrain;
out vec4 facingAndShine;
out vec4 albedoAndAlpha;
out vec4 grainAtGlowAdditive;
out vec3 nearShadowAt, farShadowAt;
out vec4 skyAndSun;

uniform float solid;

void main()
{
    readFrame();
    vec3 place = worldPosition(), facing = worldFacing();
    vec3 own = position * scaleAndAdditive.xyz;
    vec2 grainAt = abs(normal.y) > 0.4 ? own.xz : abs(normal.x) > abs(normal.z) ? own.zy : own.xy;
    float wetness = overcast * 0.3;

    placeAndGrain = vec4(place, material.w);
    facingAndShine = vec4(facing, max(material.x, wetness));
    albedoAndAlpha = vec4(ownAlbedo(facing), max(paint.a * tint.a, solid));
    grainAtGlowAdditive = vec4(grainAt, max(ownGlow(), thermal), scaleAndAdditive.w);
    nearShadowAt = (frame.toNearShadow * vec4(place + facing * frame.nearShadowPixel * 1.5, 1.0)).xyz;
    farShadowAt = inFarShadows(place, facing);

    // What depends on the facing alone: exact on a flat face, and smooth enough across a rounded one.
    skyAndSun = vec4(skylight(facing), sunShare(facing));
    gl_Position = toClip * vec4(place, 1.0);

    // Vertex.Recessed: a few of the depth buffer's own steps for each.
    gl_Position.z += max(length(normal) - 1.0, 0.0) * 4e-5 * gl_Position.w;
}
#else
in vec4 placeAndGrain;
in vec4 facingAndShine;
in vec4 albedoAndAlpha;
in vec4 grainAtGlowAdditive;
in vec3 nearShadowAt, farShadowAt;
in vec4 skyAndSun;
out vec4 color;

#ifdef NEAR_SHADOWS
uniform sampler2DShadow nearShadows;

float nearSunshine(vec3 at)
{
#ifdef SOFTWARE
    // One filtered tap: a map's pixel is about a screen pixel at the ranges where most of the map is seen.
    return textureLod(nearShadows, at, 0.0);
#else
    float sum = 0.0, texel = 1.0 / float(textureSize(nearShadows, 0).x);
    for (int tap = 0; tap < 9; tap++) sum += textureLod(nearShadows, at + vec3(tap % 3 - 1, tap / 3 - 1, 0) * texel, 0.0);
    return sum / 9.0;
#endif
}
#endif

// A copy that lies wholly inside the near map, or wholly beyond it, reads only that one (DepthPasses.ShadowsOver).
#if defined(NEAR_SHADOWS) && defined(FAR_SHADOWS)
float sunshine()
{
    vec3 edge = abs(nearShadowAt - 0.5);
    float beyondNear = saturated(max(max(edge.x, edge.y), edge.z) * 14.0 - 6.0);
    // Where a whole block of pixels needs only one map, the other is not read. Each is read at its only level, so
    // that the read needs no slopes, which a branch would leave undefined.
    float near = 1.0, far = 1.0;
    if (beyondNear < 1.0) near = nearSunshine(nearShadowAt);
    if (beyondNear > 0.0) far = farSunshine(farShadowAt);
    return mix(near, far, beyondNear);
}
#elif defined(NEAR_SHADOWS)
float sunshine() { return nearSunshine(nearShadowAt); }
#elif defined(FAR_SHADOWS)
float sunshine() { return farSunshine(farShadowAt); }
#else
float sunshine() { return 1.0; }
#endif

#ifdef LAMPS
vec3 lamps(vec3 place, vec3 facing) { return lamplight(place, facing); }
#else
vec3 lamps(vec3 place, vec3 facing) { return vec3(0.0); }
#endif

// Mottling at two scales, fading before the eye could see it repeat.
vec3 grain(vec2 at, float range)
{
    float fine = texture(noise, at * 0.31, -0.8).r - 0.5;
    vec2 broad = textureLod(noise, at * 0.017, 0.0).rg - 0.5;
    return fine * 0.6 + broad.r * vec3(0.62, 0.42, 0.36) * saturated(1.2 - range / 250.0)
        + broad.g * vec3(0.6, 0.4, 0.2) * saturated(1.3 - range / 900.0);
}

// The sun's highlight, and the sky mirrored at a glancing angle.
vec3 gloss(vec3 facing, vec3 toEye, vec3 sunlight, float shine)
{
    float highlight = 1.0 / (1.0 + (1.0 - saturated(dot(facing, normalize(toEye + toSun)))) * (14.0 + 90.0 * shine));
    float glancing = 1.0 - saturated(dot(facing, toEye));
    float skyward = saturated(0.6 + 1.5 * reflect(-toEye, facing).y);
    return shine * (sunlight * highlight * highlight * 0.8 + fromSky * skyward * (0.07 + 0.45 * glancing * glancing * glancing));
}

void main()
{
    readFrame();
    vec3 place = placeAndGrain.xyz, facing = normalize(facingAndShine.xyz);
    float range = distance(eye, place);

#ifdef GRAIN
    vec3 albedo = albedoAndAlpha.rgb * (1.0 + placeAndGrain.w * grain(grainAtGlowAdditive.xy, range));
#else
    vec3 albedo = albedoAndAlpha.rgb;
#endif
    vec3 sunlight = sun * (sunshine() * skyAndSun.w);
    vec3 light = albedo * (skyAndSun.rgb + sunlight + lamps(place, facing));
#ifdef GLOSS
    light += gloss(facing, (eye - place) / range, sunlight, facingAndShine.w);
#endif

    float alpha = albedoAndAlpha.a, additive = grainAtGlowAdditive.w;
    vec3 seen = seenThrough(hazeAt(place, range), light, albedo, grainAtGlowAdditive.z, additive);
    color = vec4(seen * alpha, alpha * (1.0 - additive));
}
#endif
