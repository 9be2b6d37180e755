// A lit surface. Light is worked out at the vertices; only a COARSE or GLOSSY one does part of it for each pixel.

const int Lamps = 6;

layout(std140) uniform Lighting
{
    mat4 WorldToClip, WorldToShadow;
    vec4 Eye, Above, Below, ToSun, SunColor;
    vec4 ShadowTexel; // x: its size in metres; y: how far apart to sample, in the map.
    vec4 LampPlaces[Lamps]; // w: one over the range squared.
    vec4 LampColors[Lamps];
};

uniform mat4 ToWorld;
uniform vec4 Color, Emission;
uniform vec4 Finish; // x: metallic; y: smoothness.
uniform sampler2D OcclusionTexture;
uniform sampler2DShadow ShadowTexture;

between vec4 paint;
between vec3 softLight, place, normal, shadowPlace;
between vec2 uv, occlusionUv;
between float sunFacing;

vec3 lampLight(vec3 at, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < Lamps; i++)
    {
        vec3 toLamp = LampPlaces[i].xyz - at;
        float squared = dot(toLamp, toLamp) + 0.01;
        float fade = max(1.0 - squared * LampPlaces[i].w, 0.0);

        // The light wraps a little way round, as that of a shade or a lantern does.
        float wrapped = max(dot(facing, toLamp) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
        sum += LampColors[i].rgb * (wrapped * fade * fade / (1.0 + 6.0 * squared * LampPlaces[i].w));
    }

    return sum;
}

#ifdef VERTEX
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
    uv = Uv;
    occlusionUv = OcclusionUv;
    sunFacing = dot(normal, ToSun.xyz);

    // The sky is brighter on the sun's side, which tells one wall from the next even in the shade.
    softLight = mix(Below.rgb, Above.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.2 * sunFacing);
#ifndef COARSE
    softLight += lampLight(place, normal);
#endif

    // Looking the shadow up a little off the surface keeps it from shading itself.
    shadowPlace = (WorldToShadow * vec4(place + normal * ShadowTexel.x * 2.0, 1.0)).xyz;
    gl_Position = WorldToClip * vec4(place, 1.0);
}
#else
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

float sunShare()
{
    float share = 1.0;
#ifdef SHADOWED
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    if (sunFacing > 0.0 && max(fromMiddle.x, fromMiddle.y) < 0.5)
    {
        vec3 across = vec3(0.9, 0.35, 0.0) * ShadowTexel.y, along = vec3(-across.y, across.x, 0.0);
        share = textureLod(ShadowTexture, shadowPlace + across, 0.0) + textureLod(ShadowTexture, shadowPlace - across, 0.0)
            + textureLod(ShadowTexture, shadowPlace + along, 0.0) + textureLod(ShadowTexture, shadowPlace - along, 0.0);
        share *= 0.25;
    }
#endif
    return share;
}

void main()
{
    vec4 surface = paint;
    vec3 glow = Emission.rgb;
#ifdef TEXTURED
    vec4 texel = texture(MainTexture, uv);
    texel.rgb = decode(texel.rgb);
    surface *= texel;
    glow *= texel.rgb;
#endif
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
#endif

    vec3 soft = softLight;
#ifdef COARSE
    soft += lampLight(place, normal);
#endif
#ifdef OCCLUDED
    soft *= texture(OcclusionTexture, occlusionUv).r;
#endif
    vec3 sun = SunColor.rgb * (max(sunFacing, 0.0) * sunShare());
    vec3 light = surface.rgb * (soft + sun) + glow;

#ifdef GLOSSY
    // The sun's highlight, and a broad one that stands for the bright room overhead.
    vec3 mirrored = reflect(normalize(place - Eye.xyz), normalize(normal));
    float sharpness = 4.0 + 60.0 * Finish.y * Finish.y;
    vec2 aim = max(vec2(dot(mirrored, ToSun.xyz), dot(mirrored, vec3(0.36, 0.88, 0.3))), 0.0);
    aim /= sharpness - sharpness * aim + aim;
    light += mix(vec3(0.22), surface.rgb * 1.5, Finish.x) * Finish.y * (sun * aim.x * 2.0 + soft * aim.y);
#endif

    pixel = vec4(min(encode(tone(light)), 1.0), 1.0);
#ifdef TRANSPARENT
    pixel *= surface.a;
#endif
}
#endif
