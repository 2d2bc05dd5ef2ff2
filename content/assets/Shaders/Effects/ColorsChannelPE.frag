#include Effect.glsl
uniform float _Red;
uniform float _Green;
uniform float _Blue;
uniform float _Luminance;

vec3 shade()
{
    return seen(uv) * vec3(_Red, _Green, _Blue) * _Luminance;
}
