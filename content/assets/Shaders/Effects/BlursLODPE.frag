#include Effect.glsl
uniform float _CustomFloatParam1;
uniform float _CustomFloatParam2;
uniform float _Lod;

vec3 shade()
{
    // The first pass reads the camera's picture, which has no mip maps; later passes read coarser and coarser ones.
    float level = min(_CustomFloatParam1 - 1.0, _Lod);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 16; i++)
    {
        float angle = float(i) * 2.4 + _CustomFloatParam1;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / 16.0) * _CustomFloatParam2;
        sum += textureLod(source, uv + offset / resolution, level).rgb;
    }
    return sum / 16.0;
}
