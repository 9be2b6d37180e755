between vec2 uv;
flat between vec4 color;

#ifdef VERTEX
uniform mat4 ToClip;
uniform vec4 Color;

layout(location = 0) in vec3 Position;
layout(location = 3) in vec2 Uv;

void main()
{
    uv = Uv;
    color = Color;
    gl_Position = ToClip * vec4(Position, 1.0);
}
#else
void main()
{
#ifdef FADED
    if (isFadedOut(color.a)) discard;
#endif
#ifdef CUTOUT
    if (texture(MainTexture, uv).a < 0.5) discard;
#endif
    pixel = color;
}
#endif
