uniform vec4 Color;
uniform vec4 Width; // As a share of the picture's width and height.

between vec2 uv;

#ifdef VERTEX
void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
const int Taps = 8;

float maskAt(vec2 place) { return textureLod(MainTexture, place, 0.0).r; }

void main()
{
    float near = 0.0;
    if (maskAt(uv) < 0.5)
    {
        for (int i = 0; i < Taps; i++)
        {
            float angle = 6.2831853 * float(i) / float(Taps);
            near += maskAt(uv + Width.xy * vec2(cos(angle), sin(angle)));
        }
    }

    pixel = vec4(Color.rgb, 1.0) * Color.a * min(near * 0.7, 1.0);
}
#endif
