// A mesh's vertex (Vertex.cs) and the copy that it belongs to (Instance.cs).
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 material; // Shine, glow, night glow, grain.
layout(location = 4) in vec4 placeAndHeat;
layout(location = 5) in vec4 rotation;
layout(location = 6) in vec4 scaleAndAdditive;
layout(location = 7) in vec4 tint;

uniform mat4 toClip;

vec3 rotated(vec3 v) { return v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v); }

vec3 worldPosition() { return placeAndHeat.xyz + rotated(position * scaleAndAdditive.xyz); }
