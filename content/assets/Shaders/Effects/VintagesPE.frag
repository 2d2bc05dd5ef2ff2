#include Effect.glsl
uniform float _Luminance;

vec3 shade()
{
    vec3 color = seen(uv);
    vec3 faded = mix(vec3(0.16, 0.09, 0.1), vec3(1.0, 0.92, 0.72), brightness(color));
    vec2 offset = uv - 0.5;
    return mix(faded, color, 0.22) * (1.05 - dot(offset, offset) * 0.7) * _Luminance;
}
