#include Effect.glsl
uniform float _NoiseX;
uniform vec4 _Offset;
uniform float _RGBNoise;
uniform float _ScanLineTail;
uniform float _ScanLineSpeed;

vec3 shade()
{
    float row = floor(uv.y * resolution.y);
    vec2 at = uv + _Offset.xy + vec2((chance(vec2(row, floor(time * 30.0))) - 0.5) * _NoiseX * 0.1, 0.0);
    vec3 color = mix(seen(at), vec3(grain(), fract(grain() * 17.0), fract(grain() * 53.0)), _RGBNoise);
    vec3 stripe = mix(vec3(0.65), vec3(1.55), equal(ivec3(int(uv.x * resolution.x) % 3), ivec3(0, 1, 2)));
    float sinceBeam = fract(uv.y + time * _ScanLineSpeed * 0.004);
    float afterglow = mix(1.15, 0.7, clamp(sinceBeam / max(_ScanLineTail, 0.001), 0.0, 1.0));
    return color * stripe * afterglow * (mod(row, 3.0) < 1.0 ? 0.6 : 1.1);
}
