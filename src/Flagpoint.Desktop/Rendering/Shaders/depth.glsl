#ifdef VERTEX
#include "instance.glsl"

void main() { gl_Position = toClip * vec4(worldPosition(), 1.0); }
#else
void main() { }
#endif
