#include Effect.glsl
uniform float _BlockSize;
uniform float _DotRadius;
uniform vec4 _Color;

vec3 shade()
{
    float away = length(withinBlock(_BlockSize)) * _BlockSize;
    return mix(seen(blockCentre(_BlockSize)), _Color.rgb, smoothstep(_DotRadius - 0.5, _DotRadius + 0.5, away));
}
