#include Effect.glsl
uniform float _Threshold;
uniform float _Noise;
uniform float _Light;

vec3 shade()
{
    vec2 shimmer = vec2(sin(uv.y * 90.0 - time * 7.0 + sin(uv.x * 40.0) * 2.0), cos(uv.x * 70.0 + time * 5.0));
    vec3 color = seen(uv + shimmer * _Noise * 0.005);
    float glow = smoothstep(_Threshold, _Threshold + 0.7, brightness(color));
    return color * vec3(1.05, 0.88, 0.7) + glow * _Light * vec3(0.6, 0.2, 0.0);
}
