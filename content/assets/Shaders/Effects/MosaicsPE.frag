#include Effect.glsl
uniform float _BlockSize;

vec3 shade()
{
    return seen(blockCentre(_BlockSize));
}
