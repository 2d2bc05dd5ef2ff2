#include Effect.glsl
uniform float _Threshold;

vec3 shade()
{
    float heat = clamp((brightness(seen(uv)) - _Threshold) * 1.3 + 0.5, 0.0, 1.0);
    return clamp(1.5 - abs(heat * 4.0 - vec3(3.0, 2.0, 1.0)), 0.0, 1.0);
}
