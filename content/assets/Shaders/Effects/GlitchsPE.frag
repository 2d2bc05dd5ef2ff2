#include Effect.glsl
uniform float _Noise;
uniform float _Speed;
uniform float _Size;

vec3 shade()
{
    vec2 band = vec2(floor(uv.y * 60.0 / _Size), floor(time * _Speed));
    float slip = (chance(band) - 0.5) * step(0.55, chance(band + 71.0)) * _Noise * 4.0;
    vec2 apart = vec2(_Noise * 0.1 + slip * 0.3, 0.0);
    vec2 at = uv + vec2(slip, 0.0);
    return vec3(seen(at + apart).r, seen(at).g, seen(at - apart).b);
}
