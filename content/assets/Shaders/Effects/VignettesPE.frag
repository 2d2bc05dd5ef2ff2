#include Effect.glsl
uniform float _Size;
uniform float _Blackness;

vec3 shade()
{
    vec2 inward = uv * (1.0 - uv);
    return seen(uv) * pow(clamp(inward.x * inward.y * _Size * 2.0, 1e-5, 1.0), _Blackness * 2.0);
}
