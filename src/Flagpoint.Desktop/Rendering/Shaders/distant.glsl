// Solid things far away, lit by the vertex. A software renderer shades 16 pixels for the smallest triangle.
#include "light.glsl"

#ifdef VERTEX
out vec3 inSun;
out vec3 inShade;
out vec3 shadowAt;

void main()
{
    readFrame();
    vec3 place = worldPosition(), facing = worldFacing(), albedo = ownAlbedo(facing);
    float haze = hazeAt(place, distance(eye, place)), glow = max(ownGlow(), thermal);
#ifdef LAMPS
    vec3 shade = albedo * (skylight(facing) + lamplight(place, facing)) + material.x * fromSky * 0.08;
#else
    vec3 shade = albedo * skylight(facing) + material.x * fromSky * 0.08;
#endif

    inSun = seenThrough(haze, shade + albedo * sun * sunShare(facing), albedo, glow, 0.0);
    inShade = seenThrough(haze, shade, albedo, glow, 0.0);
    shadowAt = inFarShadows(place, facing);
    gl_Position = toClip * vec4(place, 1.0);
}
#else
in vec3 inSun;
in vec3 inShade;
in vec3 shadowAt;
out vec4 color;

#ifdef SHADOWS
void main() { color = vec4(mix(inShade, inSun, farSunshine(shadowAt)), 1.0); }
#else
void main() { color = vec4(inSun, 1.0); }
#endif
#endif
