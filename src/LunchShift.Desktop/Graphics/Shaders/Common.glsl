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

// Whether a pixel of something partly faded is left out. An ordered pattern leaves out the share that is not to be seen, so
// that what is behind shows through without any sorting, and a figure's far side does not show through its near side.
bool isFadedOut(float opacity)
{
    ivec2 place = ivec2(gl_FragCoord.xy) & 3;
    int crossed = place.x ^ place.y;
    int rank = (crossed & 1) << 3 | (place.y & 1) << 2 | (crossed & 2) | (place.y >> 1 & 1);
    return opacity * 16.0 < float(rank) + 0.5;
}
#endif

