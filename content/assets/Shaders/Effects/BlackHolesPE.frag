#include Effect.glsl
uniform float _HoleSize;
uniform vec4 _Position;
uniform float _Size;
uniform float _Radius;
uniform float _Speed;
uniform float _Luminance;

vec3 shade()
{
    vec2 offset = offsetFrom(_Position.xy);
    float away = length(offset);
    float pull = exp(-away * away * _Size);
    float twist = pull * _Radius * 0.3 * (1.0 + 0.3 * sin(time * _Speed * 0.05));
    vec2 turned = mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * offset;
    vec3 color = seen(_Position.xy + turned * vec2(resolution.y / resolution.x, 1.0));
    float rim = exp(-abs(away - _HoleSize * 1.3) * 60.0);
    return (color + rim * _Luminance * vec3(0.5, 0.35, 0.2)) * smoothstep(_HoleSize, _HoleSize * 1.3, away);
}
