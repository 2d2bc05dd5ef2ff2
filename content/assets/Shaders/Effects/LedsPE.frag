#include Effect.glsl
uniform float _LedSize;
uniform float _Luminance;
uniform vec4 _ScanColor;

vec3 shade()
{
    float size = _LedSize * 3.0;
    vec2 within = withinBlock(size) + 0.5;
    vec3 diode = mix(vec3(0.25), vec3(1.3), equal(ivec3(int(within.x * 3.0)), ivec3(0, 1, 2)));
    vec3 gap = within.y < 0.3 ? _ScanColor.rgb : vec3(1.0);
    return seen(blockCentre(size)) * diode * gap * _Luminance;
}
