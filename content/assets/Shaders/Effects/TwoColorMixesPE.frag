#include Effect.glsl
uniform float _Luminance;
uniform vec4 _Color1;
uniform vec4 _Color2;

vec3 shade()
{
    return mix(_Color1.rgb, _Color2.rgb, smoothstep(0.15, 0.85, brightness(seen(uv)))) * _Luminance;
}
