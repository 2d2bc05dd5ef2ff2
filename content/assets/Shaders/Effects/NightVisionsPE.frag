#include Effect.glsl
uniform float _Noise;
uniform float _Power;
uniform float _Flicker;

vec3 shade()
{
    // Red counts for more than the eye gives it, so that enemies glow.
    float light = 1.0 - exp(-dot(seen(uv), vec3(0.75, 0.2, 0.05)) * _Power * 6.0);
    light *= 1.0 + (chance(vec2(floor(time * 24.0), 5.0)) - 0.5) * _Flicker * 0.6;
    light += (grain() - 0.5) * _Noise * 0.22;
    light *= mod(floor(uv.y * resolution.y), 3.0) < 1.0 ? 0.92 : 1.0;
    vec2 offset = uv - 0.5;
    float tube = 1.0 - smoothstep(0.1, 0.55, dot(offset, offset));
    return (vec3(0.01, 0.07, 0.02) + vec3(0.2, 1.0, 0.25) * light + vec3(0.7, 0.0, 0.5) * light * light * light) * tube;
}
