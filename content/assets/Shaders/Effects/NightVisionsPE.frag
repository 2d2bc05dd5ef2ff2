#include Effect.glsl
uniform float _Noise;
uniform float _Power;
uniform float _Flicker;

vec3 shade()
{
    vec3 color = seen(uv);
    float gained = brightness(color) * _Power * 5.0;

    // Green alone would hide who is an enemy, so whatever is red glows as if it were warm.
    float warmth = smoothstep(0.3, 0.55, (color.r - max(color.g, color.b)) / (color.r + 0.03));
    float light = mix(1.12 * gained / (1.0 + gained), 1.0, warmth * 0.85);
    light *= 1.0 + (chance(vec2(floor(time * 24.0), 5.0)) - 0.5) * _Flicker * 0.6;
    light += (grain() - 0.5) * _Noise * 0.22;
    light *= mod(floor(uv.y * resolution.y), 3.0) < 1.0 ? 0.92 : 1.0;
    vec2 offset = uv - 0.5;
    float tube = 1.0 - smoothstep(0.1, 0.55, dot(offset, offset));
    return (vec3(0.01, 0.07, 0.02) + vec3(0.2, 1.0, 0.25) * light + vec3(0.7, 0.0, 0.5) * light * light * light) * tube;
}
