#include Effect.glsl
uniform float _BlockSize;
uniform float _Shadow;

vec3 shade()
{
    float size = resolution.x / _BlockSize;
    vec2 within = withinBlock(size);
    float away = length(within);
    float stud = smoothstep(0.16, 0.26, away) * (1.0 - smoothstep(0.28, 0.36, away)) * dot(within, vec2(-1.0, 1.4));
    float seam = smoothstep(0.4, 0.5, max(abs(within.x), abs(within.y)));
    float shadow = (1.0 - smoothstep(0.26, 0.36, length(within - vec2(0.1, -0.12)))) * step(0.28, away) * _Shadow;
    return seen(blockCentre(size)) * (1.0 - seam * 0.25 - shadow * 0.35) + stud * 0.45;
}
