#include Effect.glsl
uniform float _ReflDistort;
uniform sampler2D _Overlay;
uniform sampler2D _BumpMap;
uniform float _TileX;
uniform float _TileY;
uniform float _Luminance;

vec3 shade()
{
    vec2 tiled = uv * vec2(_TileX, _TileY);
    vec2 bend = texture(_BumpMap, tiled).xy * 2.0 - 1.0;
    return seen(uv + bend * _ReflDistort) * texture(_Overlay, tiled).rgb * _Luminance;
}
