#include Effect.glsl
uniform float _Strength;
uniform vec4 _LineColor;

vec3 shade()
{
    float tooth = chance(floor(uv * resolution));
    float stroke = length(slope(1.0)) * _Strength * 0.08;
    float smudge = (1.0 - smoothstep(0.1, 0.6, brightness(seen(uv)))) * 0.6;
    return mix(vec3(0.96, 0.95, 0.92), _LineColor.rgb, clamp((stroke + smudge) * (0.6 + 0.8 * tooth), 0.0, 1.0));
}
