uniform vec4 Steps; // xy: one pixel; zw: the smear; both as shares of the picture.
uniform vec4 Tint; // w: the vignette.
uniform vec4 Exponent;
uniform vec4 Grain; // x: strength; y: changes every frame.

between vec2 uv;

#ifdef VERTEX
void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}
#else
vec3 blendedAt(vec2 offset) { return textureLod(MainTexture, uv + offset, 0.0).rgb; }
vec3 atPixel(ivec2 offset) { return texelFetch(MainTexture, ivec2(gl_FragCoord.xy) + offset, 0).rgb; }
float brightness(vec3 c) { return dot(c, vec3(0.3, 0.55, 0.15)); }

float noise(vec2 place)
{
    vec3 p = fract(place.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// Where brightness changes sharply, blends along the edge, never across it.
vec3 smoothed(vec3 middle)
{
    float rising = brightness(atPixel(ivec2(1, 1)) - atPixel(ivec2(-1, -1)));
    float falling = brightness(atPixel(ivec2(1, -1)) - atPixel(ivec2(-1, 1)));
    if (abs(rising) + abs(falling) > 0.1)
    {
        vec2 along = normalize(vec2(falling - rising, rising + falling));

        // The nearer an edge is to level or upright, the longer its steps.
        along *= Steps.xy * mix(1.5, 0.6, min(abs(along.x * along.y) * 3.0, 1.0));
        middle = (middle + blendedAt(along) + blendedAt(-along)) / 3.0;
    }

    return middle;
}

void main()
{
    vec3 color = atPixel(ivec2(0));
#if defined SMEARED
    color = (color + blendedAt(Steps.zw * -0.5) + blendedAt(Steps.zw * -0.25)
        + blendedAt(Steps.zw * 0.25) + blendedAt(Steps.zw * 0.5)) / 5.0;
#elif defined SMOOTHED
    color = smoothed(color);
#endif

    vec2 fromMiddle = uv * 2.0 - 1.0;
    float shade = max(1.0 - dot(fromMiddle, fromMiddle) * Tint.w * Tint.w * 1.2, 0.0);
    color *= Tint.rgb * shade * shade;
#ifdef GRADED
    color = pow(max(color, 0.0001), Exponent.rgb);
    color += (noise(gl_FragCoord.xy + Grain.y * vec2(37.0, 17.0)) - 0.5) * Grain.x * 0.25 * (1.0 - 0.7 * brightness(color));
#endif
    pixel = vec4(color, 1.0);
}
#endif
