#include Effect.glsl
uniform float _Seperate;
uniform float _Size;
uniform float _Main;
uniform float _Red;
uniform float _Green;
uniform float _Blue;

vec3 shade()
{
    vec3 red = seen(uv + _Size * vec2(sin(time * 1.1), cos(time * 0.9)));
    vec3 green = seen(uv + _Size * vec2(sin(time * 0.8 + 2.1), cos(time * 1.3 + 2.1)));
    vec3 blue = seen(uv + _Size * vec2(sin(time * 1.4 + 4.2), cos(time * 0.7 + 4.2)));
    vec3 shares = vec3(_Red, _Green, _Blue);
    vec3 apart = vec3(red.r, green.g, blue.b) * shares * 3.0;
    vec3 together = red * _Red + green * _Green + blue * _Blue;
    return (seen(uv) * _Main + mix(together, apart, _Seperate)) / 1.9;
}
