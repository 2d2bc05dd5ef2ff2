#include Effect.glsl
uniform float _Noise;

vec3 shade()
{
    return seen(uv) + (grain() - 0.5) * _Noise * 0.01;
}
