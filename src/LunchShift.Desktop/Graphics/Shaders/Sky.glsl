uniform mat4 ToDirection;

between vec3 direction;

#ifdef VERTEX
void main()
{
    direction = mat3(ToDirection) * vec3(screenCorner(), 1.0);
    gl_Position = vec4(screenCorner(), 1.0, 1.0);
}
#else
const float Pi = 3.14159265;

void main()
{
    // The panorama tiles, so the poles are kept clear of each other.
    float down = clamp(acos(normalize(direction).y) / Pi, 0.002, 0.998);
    pixel = textureLod(MainTexture, vec2(0.5 + atan(direction.x, direction.z) / (2.0 * Pi), down), 0.0);
}
#endif
