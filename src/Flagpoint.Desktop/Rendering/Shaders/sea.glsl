// A disc of water around the camera, in rings that grow outward.
#include "frame.glsl"

#ifdef VERTEX
uniform mat4 toClip;
uniform vec4 disc; // Its centre and radius.
out vec3 place;

const int RINGS = 6, SECTORS = 12;
const ivec2 CORNERS[6] = ivec2[](ivec2(0, 0), ivec2(1, 0), ivec2(1, 1), ivec2(0, 0), ivec2(1, 1), ivec2(0, 1));

void main()
{
    readFrame();
    int quad = gl_VertexID / 6;
    ivec2 corner = ivec2(quad / SECTORS, quad % SECTORS) + CORNERS[gl_VertexID % 6];
    float angle = float(corner.y % SECTORS) * 6.2831853 / float(SECTORS);
    float radius = corner.x == 0 ? 0.0 : disc.w * pow(0.3, float(RINGS - corner.x));
    place = disc.xyz + vec3(cos(angle), 0.0, sin(angle)) * radius;
    gl_Position = toClip * vec4(place, 1.0);
}
#else
uniform sampler2D seaBed;
uniform mat4 toSeaBed;
uniform vec3 deep, shallow;
in vec3 place;
out vec4 color;

const float BED_RANGE = 64.0;

void main()
{
    vec3 toEye = eye - place;
    float range = length(toEye);
    toEye /= range;

    vec4 swell = texture(noise, place.xz * 0.0037 + time * vec2(0.003, 0.002));
    vec4 ripple = texture(noise, place.xz * vec2(0.027, 0.041) - time * vec2(0.014, 0.02));
    vec2 slope = (swell.ba - 0.5) * 0.22 + (ripple.ba - 0.5) * 0.34;
    vec3 facing = normalize(vec3(slope.x, 1.0, slope.y));

    vec2 bedAt = (toSeaBed * vec4(place, 1.0)).xy;
    vec2 edge = abs(bedAt - 0.5);
    float depth = max((texture(seaBed, bedAt).r - 0.5) * BED_RANGE, 0.0) + saturated(max(edge.x, edge.y) * 20.0 - 9.0) * 30.0;
    vec3 water = mix(shallow, deep, 1.0 - exp2(-depth * 0.2));
    float surf = abs(fract(depth * 0.7 + time * 0.13 + swell.g) - 0.5) * 2.0;
    float foam = saturated((saturated(1.0 - depth * 0.55) * (0.45 + surf * 0.7) + ripple.r * 0.6 - 0.8) * 4.0);
    water = mix(water, vec3(0.93), foam);

    vec3 seen = water * sqrt(fromSky + sun * saturated(dot(facing, toSun)));
    vec3 mirrored = reflect(-toEye, facing);
    float glancing = 1.0 - saturated(dot(facing, toEye));
    glancing *= glancing;
    vec3 sky = mix(horizon, zenith, saturated(abs(mirrored.y) * 2.0 + 0.2));
    seen = mix(seen, sky, (0.05 + 0.6 * glancing * glancing) * (1.0 - foam));
    float glint = 1.0 / (1.0 + (1.0 - dot(mirrored, toSun)) * 90.0);
    seen += sqrt(sun) * glint * glint * (1.0 - overcast) * step(1e-9, fogDensity);

    color = vec4(mix(mix(seen, fog, hazeAt(place, range)), vec3(0.12), thermal), 1.0);
}
#endif
