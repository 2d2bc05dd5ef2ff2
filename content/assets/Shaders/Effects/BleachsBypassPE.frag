#include Effect.glsl
uniform float _Scale;
uniform vec4 _Color;

vec3 shade()
{
    vec3 color = seen(uv);
    float silver = dot(color, _Color.rgb);
    vec3 overlaid = mix(2.0 * color * silver, 1.0 - 2.0 * (1.0 - color) * (1.0 - silver), step(0.5, silver));
    return mix(color, mix(overlaid, vec3(brightness(overlaid)), 0.6), _Scale * 0.5);
}
