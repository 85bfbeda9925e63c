// One triangle over the whole view, behind everything: the gradient, the sun or moon, stars and a layer of clouds.
#include "frame.glsl"

#ifdef VERTEX
uniform vec3 forward, right, up;
out vec3 sight;

void main()
{
    readFrame();
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    sight = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
in vec3 sight;
out vec4 color;

float stars(vec3 ray)
{
    vec3 cell = floor(ray * 110.0);
    vec3 chance = fract(cell * vec3(0.1031, 0.1173, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    vec3 off = ray * 110.0 - cell - 0.25 - chance * 0.5;
    float magnitude = fract(chance.x * 91.0);
    return saturated(1.0 - dot(off, off) * 34.0) * saturated(magnitude * 3.0 - 2.0) * (0.3 + chance.y * chance.y);
}

void main()
{
    vec3 ray = normalize(sight);
    float height = max(ray.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 sky = mix(zenith, horizon, low * low);

    float fromSun = 1.0 - dot(ray, toSun);
    vec3 sunColor = mix(vec3(1.0, 0.93, 0.78), vec3(0.75, 0.82, 1.0), night) * (1.0 - overcast);
    float halo = 1.0 / (1.0 + fromSun * 9.0) * 0.22 + 1.0 / (1.0 + fromSun * 400.0) * 0.6;
    sky += sunColor * (halo * (1.0 - 0.7 * night) + saturated((0.0003 - fromSun) * 30000.0));
#ifdef STARS
    sky += stars(ray) * saturated(height * 6.0) * (1.0 - overcast);
#endif

    // The same cloud a little nearer the sun tells the lit side from the shaded one.
    vec2 at = ray.xz / (height + 0.2) * 0.2 + (eye.xz + time * vec2(9.0, 4.0)) * 0.00004;
    float detail = textureLod(noise, at * 3.7, 0.0).g - 0.5;
    float thickness = textureLod(noise, at, 0.0).g;
    float sunward = textureLod(noise, at + toSun.xz * 0.012 - ray.xz * 0.006, 0.0).g;
    float body = thickness + detail * 0.26 - mix(0.84, 0.1, cloudCover);
    float lit = saturated(0.85 + (thickness - sunward) * 3.5 - body * 0.7 + detail * 0.2);
    vec3 cloud = mix(mix(clouds * 0.74, zenith, 0.22), clouds, lit) + sunColor * halo * 0.3;
    sky = mix(sky, cloud, smoothstep(0.0, 0.12, body) * saturated(height * 9.0));

    sky = mix(fog, sky, smoothstep(0.0, 0.1 + 0.45 * overcast, height));
    color = vec4(mix(sky, vec3(0.2 - 0.12 * height), thermal), 1.0);
}
#endif
