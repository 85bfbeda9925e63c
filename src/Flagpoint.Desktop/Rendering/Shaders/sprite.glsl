// Particles and ribbons, which arrive placed, lit and premultiplied.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerUvAndClearance;
layout(location = 2) in vec4 cornerColor;
uniform mat4 toClip;
out vec3 uvAndClearance;
out vec4 paint;

void main()
{
    uvAndClearance = cornerUvAndClearance;
    paint = cornerColor;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
uniform sampler2D sprites;
in vec3 uvAndClearance;
in vec4 paint;
out vec4 color;

void main() { color = texture(sprites, uvAndClearance.xy) * paint * clamp(uvAndClearance.z, 0.0, 1.0); }
#endif
