// Every model and the ground. Each varying costs a software renderer time on every triangle, so they are packed.
#include "frame.glsl"

#ifdef VERTEX
#include "instance.glsl"

out vec4 placeAndGrain;
out vec4 facingAndShine;
out vec4 albedoAndAlpha;
out vec4 grainAtGlowAdditive;

void main()
{
    vec3 place = worldPosition();
    vec3 facing = normalize(rotated(normal / scaleAndAdditive.xyz) + 1e-6);
    vec4 color = paint * tint;
    float glow = max(max(material.y, material.z * night), scaleAndAdditive.w);

    // A thermal image is the heat itself, with just enough of the shape and paint to read.
    float warmth = mix(0.13 + 0.3 * dot(color.rgb, BRIGHTNESS), 0.95, max(placeAndHeat.w, glow)) + 0.07 * dot(facing, toSun);
    color.rgb = mix(color.rgb, vec3(warmth), thermal);

    vec3 own = position * scaleAndAdditive.xyz;
    vec2 grainAt = abs(normal.y) > 0.4 ? own.xz : abs(normal.x) > abs(normal.z) ? own.zy : own.xy;

    placeAndGrain = vec4(place, material.w);
    facingAndShine = vec4(facing, max(material.x, overcast * 0.3)); // Wet in the rain.
    albedoAndAlpha = vec4(color.rgb * color.rgb, color.a);
    grainAtGlowAdditive = vec4(grainAt, max(glow, thermal), scaleAndAdditive.w);

    gl_Position = toClip * vec4(place, 1.0);
}
#else
in vec4 placeAndGrain;
in vec4 facingAndShine;
in vec4 albedoAndAlpha;
in vec4 grainAtGlowAdditive;
out vec4 color;

uniform float solid;

#ifdef SHADOWS
uniform sampler2DShadow nearShadows;
uniform sampler2DShadow farShadows;

float nearSunshine(vec3 at)
{
#ifdef SOFTWARE
    return texture(nearShadows, at);
#else
    float sum = 0.0;
    for (int tap = 0; tap < 9; tap++) sum += texture(nearShadows, at + vec3(tap % 3 - 1, tap / 3 - 1, 0) / 4096.0);
    return sum / 9.0;
#endif
}

float sunshine(vec3 place, vec3 facing)
{
    vec3 near = (toNearShadow * vec4(place + facing * nearShadowPixel * 1.5, 1.0)).xyz;
    vec3 far = (toFarShadow * vec4(place + facing * farShadowPixel, 1.0)).xyz;
    vec3 nearEdge = abs(near - 0.5);
    vec2 farEdge = abs(far.xy - 0.5);
    float beyondFar = saturated(max(farEdge.x, farEdge.y) * 30.0 - 14.0);
    float beyondNear = saturated(max(max(nearEdge.x, nearEdge.y), nearEdge.z) * 14.0 - 6.0);
    return mix(nearSunshine(near), max(texture(farShadows, far), beyondFar), beyondNear);
}
#else
float sunshine(vec3 place, vec3 facing) { return 1.0; }
#endif

vec3 lamplight(vec3 place, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int row = 0; row < lampCount * 3; row += 3)
    {
        vec4 lamp = lamps[row], light = lamps[row + 1], beam = lamps[row + 2];
        vec3 toLamp = lamp.xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float reach = saturated(1.0 - squared * lamp.w);
        float inBeam = saturated((-dot(toLamp, beam.xyz) - light.w) * beam.w);
        sum += light.rgb * (reach * reach / (1.0 + 4.0 * squared * lamp.w) * inBeam * saturated(dot(facing, toLamp) * 0.75 + 0.25));
    }

    return sum;
}

void main()
{
    vec3 place = placeAndGrain.xyz;
    vec3 facing = normalize(facingAndShine.xyz);
    vec3 toEye = eye - place;
    float range = length(toEye);
    toEye /= range;

    vec2 grainAt = grainAtGlowAdditive.xy;
    float fine = texture(noise, grainAt * 0.23).r - 0.5;
    vec2 broad = texture(noise, grainAt * 0.017).rg - 0.5;
    vec3 albedo = albedoAndAlpha.rgb * (1.0 + placeAndGrain.w * (fine * 0.75 + broad.r * 0.35 + broad.g * vec3(0.6, 0.4, 0.2)));

    float sunward = dot(facing, toSun);
    vec3 sunlight = sun * sunshine(place, facing) * saturated(sunward * 8.0);
    vec3 ambient = mix(fromGround, fromSky, facing.y * 0.5 + 0.5) * (1.0 + 0.18 * sunward);
    vec3 light = albedo * (ambient + sunlight * (0.12 + 0.88 * sunward) + lamplight(place, facing));

    // A highlight, and the sky mirrored at a glancing angle.
    float shine = facingAndShine.w;
    float off = 1.0 - saturated(dot(facing, normalize(toEye + toSun)));
    float highlight = 1.0 / (1.0 + off * (14.0 + 90.0 * shine));
    float glancing = 1.0 - saturated(dot(facing, toEye));
    float skyward = saturated(0.6 + 1.5 * reflect(-toEye, facing).y);
    light += shine * (sunlight * highlight * highlight * 0.7 + fromSky * skyward * (0.07 + 0.45 * glancing * glancing * glancing));

    float glow = grainAtGlowAdditive.z, additive = grainAtGlowAdditive.w;
    vec3 seen = mix(exposed(light), sqrt(albedo), glow);
    seen = mix(seen, mix(fog, vec3(0.2), thermal) * (1.0 - additive), hazeAt(place, range) * (1.0 - 0.5 * glow * night));

    float alpha = max(albedoAndAlpha.a, solid);
    color = vec4(seen * alpha, alpha * (1.0 - additive));
}
#endif
