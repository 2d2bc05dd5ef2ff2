#include Effect.glsl
uniform float _Threshold;
uniform vec4 _Color;
uniform vec4 _BackColor;

vec3 shade()
{
    return mix(_BackColor.rgb, _Color.rgb, step(_Threshold, length(slope(1.0)) * 4.0));
}
