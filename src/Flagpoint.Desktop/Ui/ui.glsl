// Sprites and rounded plates, in pixels, with premultiplied alpha.
#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 inPoint;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inPlate;
uniform vec2 screen;
out vec2 point;
out vec4 color;
flat out vec4 plate;

void main() {
    point = inPoint;
    color = vec4(inColor.rgb * inColor.a, inColor.a);
    plate = inPlate;
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D sprites;
in vec2 point;      // Texture coordinates, or on a plate pixels from its centre.
in vec4 color;
flat in vec4 plate; // Half size, corner radius and rim. A sprite has no size; an opaque one has a rim.
out vec4 result;

// A draw of only sprites or only plates is a variant without the other's work (UiBatch.cs).
void main() {
#ifndef PLATES
#ifndef SPRITES
    if (plate.x == 0.0) {
#endif
        vec4 texel = textureLod(sprites, point, 0.0);
        result = color * vec4(texel.rgb, max(texel.a, plate.w));
        return;
#ifndef SPRITES
    }
#endif
#endif

    vec2 beyond = abs(point) - plate.xy + plate.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - plate.z;
    float cover = clamp(0.5 - outside, 0.0, 1.0);
    if (plate.w > 0.0) cover *= clamp(0.5 + outside + plate.w, 0.0, 1.0);
    result = color * cover;
}
#endif
