uniform mat4 ToClip;

between vec2 uv;
flat between vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 Position;
layout(location = 1) in vec2 Uv;
layout(location = 2) in vec4 Color;

void main()
{
    uv = Uv;
    tint = vec4(Color.rgb * Color.a, Color.a);
    gl_Position = ToClip * vec4(Position, 1.0);
}
#else
void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(MainTexture, uv);
#endif
}
#endif
