#include Effect.glsl
uniform vec4 _Color;
uniform float _Detail;

vec3 shade()
{
    vec2 gradient = vec2(0.0);
    for (int i = 0; i < 9; i++)
    {
        vec2 side = vec2(i % 3, i / 3) - 1.0;
        gradient += side * (2.0 - abs(side.yx)) * brightness(seen(uv + side / resolution));
    }
    return _Color.rgb * length(gradient) * _Detail * 0.5;
}
