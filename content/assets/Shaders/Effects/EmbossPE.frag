#include Effect.glsl
uniform float _Strength;
uniform float _Angle;

vec3 shade()
{
    vec2 toLight = vec2(cos(radians(_Angle)), sin(radians(_Angle)));
    return vec3(0.5 + dot(slope(1.0), toLight) * _Strength);
}
