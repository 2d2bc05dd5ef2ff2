#include Effect.glsl
uniform float _VerticalStrength;
uniform float _HorizontalStrength;

vec3 shade()
{
    vec2 sway = vec2(sin(uv.y * 22.0 + time * 2.0) * _HorizontalStrength, cos(uv.x * 17.0 + time * 1.6) * _VerticalStrength);
    vec2 at = uv + sway / resolution;
    float ripple = pow(1.0 - abs(sin(at.x * 19.0 + sin(at.y * 23.0 + time) * 1.5 + time)), 3.0);
    return seen(at) * vec3(0.35, 0.7, 0.85) + vec3(0.0, 0.1, 0.2) + ripple * uv.y * 0.15;
}
