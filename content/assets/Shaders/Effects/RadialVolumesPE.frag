#include Effect.glsl
uniform float _Size;
uniform float _Step;
uniform float _Smooth;

vec3 shade()
{
    float samples = clamp(floor(_Step), 1.0, 64.0);
    float jitter = chance(floor(uv * resolution));
    vec3 shafts = vec3(0.0);
    for (float i = 0.0; i < samples; i++)
    {
        vec3 color = seen(mix(uv, vec2(0.5), _Size * 0.01 * (i + jitter) / samples));
        shafts += color * smoothstep(0.7 - _Smooth, 0.701 + _Smooth, brightness(color));
    }
    return seen(uv) * 0.85 + shafts / samples * 0.8;
}
