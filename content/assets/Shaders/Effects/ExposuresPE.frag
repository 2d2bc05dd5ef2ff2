#include Effect.glsl
uniform float _Power;

vec3 shade()
{
    return seen(uv) * exp2(_Power);
}
