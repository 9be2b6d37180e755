between vec2 uv;
flat between vec4 steps, tint, exponent, grain;

#ifdef VERTEX
uniform vec4 Steps; // xy: one pixel; zw: the smear; both as shares of the picture.
uniform vec4 Tint; // w: the vignette.
uniform vec4 Exponent;
uniform vec4 Grain; // x: strength; y: changes every frame.

void main()
{
    uv = screenCorner() * 0.5 + 0.5;
    steps = Steps;
    tint = Tint;
    exponent = Exponent;
    grain = Grain;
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
        along *= steps.xy * mix(1.5, 0.6, min(abs(along.x * along.y) * 3.0, 1.0));
        middle = (middle + blendedAt(along) + blendedAt(-along)) / 3.0;
    }

    return middle;
}

void main()
{
    vec3 color = atPixel(ivec2(0));
#if defined SMEARED
    color = (color + blendedAt(steps.zw * -0.5) + blendedAt(steps.zw * -0.25)
        + blendedAt(steps.zw * 0.25) + blendedAt(steps.zw * 0.5)) / 5.0;
#elif defined SMOOTHED
    color = smoothed(color);
#endif

    vec2 fromMiddle = uv * 2.0 - 1.0;
    float shade = max(1.0 - dot(fromMiddle, fromMiddle) * tint.w * tint.w * 0.9, 0.0);
    color *= tint.rgb * shade * shade;
#ifdef GRADED
    color = pow(max(color, 0.0001), exponent.rgb);
    color += (noise(gl_FragCoord.xy + grain.y * vec2(37.0, 17.0)) - 0.5) * grain.x * 0.25 * (1.0 - 0.7 * brightness(color));
#endif
    pixel = vec4(color, 1.0);
}
#endif
