#include Effect.glsl
uniform float _BlockSize;
uniform vec4 _Color1;
uniform vec4 _Color2;
uniform vec4 _Color3;
uniform vec4 _Color4;

vec3 shade()
{
    float light = brightness(seen(blockCentre(_BlockSize)));
    return (light < 0.3 ? _Color1 : light < 0.5 ? _Color2 : light < 0.72 ? _Color3 : _Color4).rgb;
}
