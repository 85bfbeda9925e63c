// Particles and ribbons, which arrive placed, lit and premultiplied.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
uniform mat4 toClip;
out vec2 uv;
out vec4 paint;

void main()
{
    uv = cornerUv;
    paint = cornerColor;
    gl_Position = toClip * vec4(position, 1.0);
}
#else
uniform sampler2D sprites;
in vec2 uv;
in vec4 paint;
out vec4 color;

void main() { color = texture(sprites, uv) * paint; }
#endif
