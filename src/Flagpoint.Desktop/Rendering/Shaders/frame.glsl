// What every shader of one view shares; Lighting.cs fills it. Light is linear, colours are as they look on screen.
layout(std140) uniform Frame
{
    mat4 toNearShadow;
    mat4 toFarShadow;
    vec3 eye;        float time;
    vec3 toSun;      float night;
    vec3 sun;        float thermal;
    vec3 fromSky;    float nearShadowPixel;
    vec3 fromGround; float farShadowPixel;
    vec3 fog;        float fogDensity;
    vec3 zenith;     float perFarPlane;
    vec3 horizon;    float overcast;
    vec3 clouds;     float cloudCover;
    vec4 lamps[48];  // Three rows each: place and 1 / range squared; light and the beam's edge; direction and sharpness.
    uint lampGrid[24 * 24];
} frame;

// A software renderer fetches a uniform anew for every pixel, at several times the cost of a flat varying. So the vertex
// stage hands these on, unless the triangles are many: then each varying costs more than it saves.
#if defined(MANY_TRIANGLES)
#define HANDED_ON
#elif defined(VERTEX)
#define HANDED_ON flat out
#else
#define HANDED_ON flat in
#endif

HANDED_ON vec3 eye, toSun, sun, fromSky, fromGround, fog, zenith, horizon, clouds;
HANDED_ON float time, night, thermal, fogDensity, perFarPlane, overcast, cloudCover;

#if defined(VERTEX) || defined(MANY_TRIANGLES)
// The first thing that a shader does, unless the values are handed to it.
void readFrame()
{
    eye = frame.eye;               time = frame.time;
    toSun = frame.toSun;           night = frame.night;
    sun = frame.sun;               thermal = frame.thermal;
    fromSky = frame.fromSky;       fromGround = frame.fromGround;
    fog = frame.fog;               fogDensity = frame.fogDensity;
    zenith = frame.zenith;         perFarPlane = frame.perFarPlane;
    horizon = frame.horizon;       overcast = frame.overcast;
    clouds = frame.clouds;         cloudCover = frame.cloudCover;
}
#endif

uniform sampler2D noise;

const vec3 BRIGHTNESS = vec3(0.3, 0.59, 0.11);

float saturated(float value) { return clamp(value, 0.0, 1.0); }

// Bright light rolls off in place of clipping.
vec3 shouldered(vec3 light)
{
    light = min(light, 2.0);
    return light - light * light * light * (0.17 - 0.054 * light);
}

// The haze thins with height, and closes before the far plane so that the world has no edge.
float hazeAt(vec3 place, float range)
{
    float depth = range * fogDensity / (1.0 + max(place.y + eye.y, 0.0) * 0.0011);
    float closing = range * perFarPlane;
    closing *= closing;
    float thickness = depth * (0.55 + 1.3 * depth);
    return max(thickness / (1.0 + thickness), saturated(closing * closing * 1.1));
}
