#include Effect.glsl
uniform float _Power;

vec3 shade()
{
    vec2 offset = uv - 0.5;
    return seen(0.5 + offset * (1.0 - _Power * 0.6 * (1.0 - 2.0 * dot(offset, offset))));
}
