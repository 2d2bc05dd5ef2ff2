#include Effect.glsl
uniform float _Amount;
uniform float _Speed;
uniform sampler2D _NoiseTex;

vec3 shade()
{
    return seen(uv + (texture(_NoiseTex, uv + time * _Speed * vec2(0.3, 0.5)).rg - 0.5) * _Amount);
}
