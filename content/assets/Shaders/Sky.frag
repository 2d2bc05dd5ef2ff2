in vec2 uv;
out vec4 pixel;

uniform vec3 viewForward;
uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 toDisc;
uniform vec4 discColor;
uniform float discSize;
uniform float stars;

#ifdef STARS
// At most one star in each cell of a grid that is wrapped over the dome.
float starlight(vec3 ray)
{
    vec2 grid = ray.xz / (1.0 + abs(ray.y)) * 70.0;
    vec3 chance = fract(floor(grid).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float away = length(fract(grid) - 0.2 - chance.xy * 0.6);
    float shown = step(chance.z, stars * 0.4);
    return shown * (1.0 - smoothstep(0.01, 0.045 + chance.x * 0.06, away)) * smoothstep(0.02, 0.25, ray.y);
}
#endif

void main()
{
    vec2 offset = uv * 2.0 - 1.0;
    vec3 ray = normalize(viewForward + viewRight * offset.x + viewUp * offset.y);
    float low = 1.0 - clamp(ray.y * 1.35, 0.0, 1.0);
    vec3 sky = mix(zenith, horizon, low * low * low);
#ifdef STARS
    sky += starlight(ray) * vec3(0.9, 0.92, 1.0);
#endif
    float away = distance(ray, toDisc) / discSize;
    sky += discColor.rgb * discColor.a * 0.4 / (1.0 + away * away * 0.12) * (1.0 - low * low * low);
    pixel = vec4(mix(sky, discColor.rgb, clamp((1.0 - away) * 14.0, 0.0, discColor.a)), 1.0);
}
