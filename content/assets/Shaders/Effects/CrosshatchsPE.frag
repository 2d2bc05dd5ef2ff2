#include Effect.glsl
uniform vec4 _Color1;
uniform vec4 _Color2;
uniform int _Size;
uniform int _Detail;

vec3 shade()
{
    float light = brightness(seen(uv));
    ivec2 at = ivec2(uv * resolution);
    int spacing = max(_Size, 1);
    int mirrored = at.x + int(resolution.y) - at.y;
    bool inked = (light < 0.75 && (at.x + at.y) % spacing < _Detail)
        || (light < 0.55 && mirrored % spacing < _Detail)
        || (light < 0.4 && at.y % spacing < _Detail)
        || (light < 0.2 && at.x % spacing < _Detail);
    return inked ? _Color1.rgb : _Color2.rgb;
}
