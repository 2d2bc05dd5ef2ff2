#include Effect.glsl

vec3 shade()
{
    return 1.0 - seen(uv);
}
