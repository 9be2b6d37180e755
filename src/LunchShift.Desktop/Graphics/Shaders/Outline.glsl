between vec2 uv;
flat between vec2 width;
flat between vec4 color;

#ifdef VERTEX
uniform vec4 Color;
uniform vec4 Width; // As a share of the picture's width and height.

void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    width = Width.xy;
    color = vec4(Color.rgb, 1.0) * Color.a;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
const int Taps = 8;

// The line counts as this much nearer than its object, so that a neighbour or the floor does not hide it but a passer-by does.
const float Nearer = 1.25;

float depthAt(vec2 place) { return textureLod(MainTexture, place, 0.0).r; }

void main()
{
    float hits = 0.0, nearest = 1.0;
    for (int i = 0; i < Taps; i++)
    {
        float angle = 6.2831853 * float(i) / float(Taps);
        float depth = depthAt(uv + width * vec2(cos(angle), sin(angle)));
        hits += float(depth < 1.0);
        nearest = min(nearest, depth);
    }

    pixel = color * min(hits * 0.7, 1.0) * float(depthAt(uv) == 1.0);
    gl_FragDepth = 1.0 - (1.0 - nearest) * Nearer;
}
#endif
