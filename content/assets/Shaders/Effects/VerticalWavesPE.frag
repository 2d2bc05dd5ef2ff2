#include Effect.glsl
uniform float _SizeX;
uniform float _SizeY;
uniform float _Speed;

vec3 shade()
{
    return seen(uv + vec2(0.0, sin(uv.x * _SizeX + time * _Speed) * _SizeY / resolution.y));
}
