#include Effect.glsl
uniform float _Speed;
uniform float _Iteration;
uniform float _Min;
uniform float _Max;

vec3 shade()
{
    float reach = mix(_Min, _Max, 0.5 + 0.5 * sin(time * _Speed));
    float samples = clamp(floor(_Iteration), 1.0, 64.0);
    vec3 sum = vec3(0.0);
    for (float i = 0.0; i < samples; i++)
    {
        sum += seen(mix(uv, vec2(0.5), reach * i / samples));
    }
    return sum / samples;
}
