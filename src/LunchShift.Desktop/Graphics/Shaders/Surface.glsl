// A lit surface. Light is worked out at the vertices, but for the lamps on a COARSE surface and the highlight on a GLOSSY one.

const int Lamps = 6;

between vec4 paint;
between vec3 softLight, sunLight, place, normal;
between vec4 shadowPlace; // w: the radius of the blur, in the map.
between vec2 uv, occlusionUv;
between vec4 mirrored; // The view's ray as the surface throws it back; w: how much of it goes towards the sun.
flat between vec3 emission;
flat between vec4 shine; // The highlight's colour; w: its sharpness.
flat between vec4 lampPlaces[Lamps];
#ifdef FADED
flat between float opacity;
#endif
flat between vec3 lampColors[Lamps];

// The place's w is one over the lamp's range squared.
vec3 lampLight(vec4 lampPlace, vec3 color)
{
    vec3 toLamp = lampPlace.xyz - place;
    float squared = dot(toLamp, toLamp) + 0.01;
    float fade = max(1.0 - squared * lampPlace.w, 0.0);

    // The light wraps a little way round, as that of a shade or a lantern does.
    float wrapped = max(dot(normal, toLamp) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
    return color * (wrapped * fade * fade / (0.6 + 3.8 * squared * lampPlace.w));
}

#ifdef VERTEX
layout(std140) uniform Lighting
{
    mat4 WorldToClip, WorldToShadow;
    vec4 Eye, Above, Below, ToSun, SunColor;
    vec4 ShadowTexel; // x: its size in metres; y: the radius of the blur.
    vec4 LampPlaces[Lamps], LampColors[Lamps];
};

uniform mat4 ToWorld;
uniform vec4 Color, Emission;
uniform vec4 Finish; // x: metallic; y: smoothness; z: opacity, when FADED.

layout(location = 0) in vec3 Position;
layout(location = 1) in vec3 Normal;
layout(location = 2) in vec4 VertexColor;
layout(location = 3) in vec2 Uv;
layout(location = 4) in vec2 OcclusionUv;

void main()
{
    place = (ToWorld * vec4(Position, 1.0)).xyz;
    normal = normalize(mat3(ToWorld) * Normal);
    paint = Color * VertexColor;
    emission = Emission.rgb;
    uv = Uv;
    occlusionUv = OcclusionUv;

    // The sky is brighter on the sun's side, which tells one wall from the next even in the shade.
    float sunFacing = dot(normal, ToSun.xyz);
    sunLight = SunColor.rgb * max(sunFacing, 0.0);
    softLight = mix(Below.rgb, Above.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.2 * sunFacing);
    for (int i = 0; i < Lamps; i++)
    {
#ifdef COARSE
        lampPlaces[i] = LampPlaces[i];
        lampColors[i] = LampColors[i].rgb;
#else
        softLight += lampLight(LampPlaces[i], LampColors[i].rgb);
#endif
    }

    mirrored.xyz = reflect(place - Eye.xyz, normal);
    mirrored.w = dot(mirrored.xyz, ToSun.xyz);
    shine = vec4(mix(vec3(0.22), paint.rgb * 1.5, Finish.x) * Finish.y, 4.0 + 60.0 * Finish.y * Finish.y);
#ifdef FADED
    opacity = Finish.z;
#endif

    // Looking the shadow up a little off the surface keeps it from shading itself.
    shadowPlace = vec4((WorldToShadow * vec4(place + normal * ShadowTexel.x * 2.5, 1.0)).xyz, ShadowTexel.y);
    gl_Position = WorldToClip * vec4(place, 1.0);
}
#else
uniform sampler2D OcclusionTexture;
uniform sampler2DShadow ShadowTexture;

// Close fits of the sRGB curve that need no powers.
vec3 decode(vec3 c) { return c * (c * (c * 0.305306 + 0.682171) + 0.012523); }
vec3 encode(vec3 c) { vec3 root = sqrt(c); return root * (1.14 - 0.14 * root); }

// Leaves the palette as it is up to the knee, and eases anything brighter towards white.
vec3 tone(vec3 c)
{
    const float Knee = 0.6;
    vec3 over = max(c - Knee, 0.0);
    return c - over + over / (1.0 + over / (1.06 - Knee));
}

// Samples the shadow map in opposite pairs round a ring, and stops after the first pair unless it has found an edge.
float sunShare()
{
    const mat2 EighthTurn = mat2(0.7071, 0.7071, -0.7071, 0.7071);
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    bool isMapped = max(fromMiddle.x, fromMiddle.y) < 0.5;
    vec2 offset = vec2(0.8, 0.6) * shadowPlace.w;
    float lit = 0.0, taps = 0.0;
    bool isSecond = true, goesOn = isMapped && sunLight != vec3(0.0);
    do
    {
        lit += textureLod(ShadowTexture, vec3(shadowPlace.xy + offset, shadowPlace.z), 0.0);
        taps++;
        isSecond = !isSecond;
        offset = isSecond ? EighthTurn * offset : -offset;
        goesOn = goesOn && taps < 8.0 && (!isSecond || lit * (taps - lit) > 0.001);
    }
    while (goesOn);
    return isMapped ? lit / taps : 1.0;
}

void main()
{
#ifdef FADED
    if (isFadedOut(opacity)) discard;
#endif
    vec4 surface = paint;
    vec3 glow = emission, soft = softLight, sun = sunLight;
#ifdef TEXTURED
    vec4 texel = texture(MainTexture, uv);
    texel.rgb = decode(texel.rgb);
    surface *= texel;
    glow *= texel.rgb;
#endif
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
#endif
#ifdef COARSE
    for (int i = 0; i < Lamps; i++) soft += lampLight(lampPlaces[i], lampColors[i]);
#endif
#ifdef OCCLUDED
    soft *= textureLod(OcclusionTexture, occlusionUv, 0.0).r;
#endif
#ifdef SHADOWED
    sun *= sunShare();
#endif

    vec3 light = surface.rgb * (soft + sun) + glow;
#ifdef GLOSSY
    // The sun's highlight, and another that stands for the bright room overhead.
    vec2 aim = max(vec2(mirrored.w, dot(mirrored.xyz, vec3(0.36, 0.88, 0.3))) / length(mirrored.xyz), 0.0);
    aim /= shine.w - shine.w * aim + aim;
    light += shine.rgb * (sun * aim.x * 2.0 + soft * aim.y);
#endif

    pixel = vec4(min(encode(tone(light)), 1.0), 1.0);
#ifdef TRANSPARENT
    pixel *= surface.a;
#endif
}
#endif
