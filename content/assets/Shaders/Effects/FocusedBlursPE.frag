#include Effect.glsl
uniform vec4 _Focus;
uniform float _Step;
uniform float _Radius;
uniform float _NeighbourPixels;

vec3 shade()
{
    float blur = smoothstep(_Radius, _Radius + 0.3, length(offsetFrom(_Focus.xy))) * _NeighbourPixels * _Focus.z;
    float samples = clamp(floor(_Step), 1.0, 64.0);
    vec3 sum = vec3(0.0);
    for (float i = 0.0; i < samples; i++)
    {
        sum += seen(uv + vec2(cos(i * 2.4), sin(i * 2.4)) * sqrt((i + 0.5) / samples) * blur / resolution);
    }
    return sum / samples;
}
