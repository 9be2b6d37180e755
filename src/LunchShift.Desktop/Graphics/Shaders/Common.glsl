// Put before every shader. Each holds both of its stages, and marks what passes from one to the other with "between".
//
// Two habits here are for software OpenGL. It reads a uniform anew for every few pixels, at great cost, so uniforms reach
// the pixels through "flat between" instead. And it runs both sides of an "if", but does leave a loop early.

uniform sampler2D MainTexture;

#ifdef VERTEX
// The corners of one triangle that covers the whole target.
vec2 screenCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#else
out vec4 pixel;
#endif

