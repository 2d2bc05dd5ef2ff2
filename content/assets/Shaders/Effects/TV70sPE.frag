#include Effect.glsl
uniform float _Corner;
uniform float _Scan;
uniform float _ShiftAmount;
uniform sampler2D _NoiseTex;

vec3 shade()
{
    vec2 offset = uv - 0.5;
    vec2 at = 0.5 + offset * (1.0 + dot(offset, offset) * 0.2);
    vec2 bleed = vec2(_ShiftAmount * 0.3, 0.0);
    vec3 color = vec3(seen(at + bleed).r, seen(at).g, seen(at - bleed).b);
    float snow = texture(_NoiseTex, uv * 4.0 + fract(time * vec2(7.3, 11.9))).r;
    float lines = 0.85 + 0.15 * sin(at.y * _Scan * 8.0 * Tau);
    float outside = length(max((abs(at - 0.5) - 0.5) * resolution + _Corner, 0.0)) - _Corner;
    return mix(color, vec3(brightness(color)), 0.25) * lines * (0.85 + 0.3 * snow) * (1.0 - smoothstep(-6.0, 0.0, outside));
}
