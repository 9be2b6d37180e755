uniform mat4 ToClip;
uniform vec4 Color;

between vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 Position;
layout(location = 3) in vec2 Uv;

void main()
{
    uv = Uv;
    gl_Position = ToClip * vec4(Position, 1.0);
}
#else
void main()
{
#ifdef CUTOUT
    if (texture(MainTexture, uv).a < 0.5) discard;
#endif
    pixel = Color;
}
#endif
