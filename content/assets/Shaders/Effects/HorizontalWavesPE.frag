#include Effect.glsl
uniform float _SizeX;
uniform float _SizeY;
uniform float _Speed;

vec3 shade()
{
    return seen(uv + vec2(sin(uv.y * _SizeX + time * _Speed) * _SizeY / resolution.x, 0.0));
}
