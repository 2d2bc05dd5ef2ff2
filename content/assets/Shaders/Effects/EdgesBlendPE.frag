#include Effect.glsl
uniform float _Smooth;
uniform float _Strength;
uniform vec4 _Color;

vec3 shade()
{
    float edge = smoothstep(0.02, 0.03 + _Smooth * 0.015, length(slope(1.0)) * _Strength);
    return mix(seen(uv), _Color.rgb, edge);
}
