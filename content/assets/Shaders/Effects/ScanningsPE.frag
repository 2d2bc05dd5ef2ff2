#include Effect.glsl
uniform vec4 _Luminance;
uniform vec4 _Color;
uniform float _Speed;
uniform float _Threshold;
uniform float _ScanWidth;

vec3 shade()
{
    float behind = fract(uv.y + time * _Speed * 0.1) * resolution.y / _ScanWidth;
    float band = 1.0 - clamp(behind, 0.0, 1.0);
    vec3 color = seen(uv);
    float light = dot(color, _Luminance.rgb);
    float traced = max(step(_Threshold, light), smoothstep(0.03, 0.1, length(slope(1.0))));
    return mix(color, _Color.rgb * (light * 0.5 + traced), sqrt(band));
}
