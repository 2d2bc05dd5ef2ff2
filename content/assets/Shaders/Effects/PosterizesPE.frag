#include Effect.glsl
uniform float _Level;

vec3 shade()
{
    float steps = max(_Level - 1.0, 1.0);
    return floor(seen(uv) * steps + 0.5) / steps;
}
