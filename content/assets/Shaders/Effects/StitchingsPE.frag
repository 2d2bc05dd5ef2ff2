#include Effect.glsl
uniform float _Invert;
uniform float _Size;
uniform vec4 _Color;

vec3 shade()
{
    vec2 within = abs(withinBlock(_Size));
    float thread = 1.0 - step(0.15, abs(within.x - within.y));
    return mix(_Color.rgb, seen(blockCentre(_Size)), mix(1.0 - thread, thread, _Invert));
}
