// Shared by both stages of the surface shader: most surfaces are flat facets, which are lit once a vertex.
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform float gloss;

// What reaches a surface in the shade. The sideways term keeps two shaded walls of one house apart.
vec3 shadeOn(vec3 normal)
{
    float sideways = dot(normal.xz, vec2(0.07, -0.04));
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + sideways);
}

// The square root lifts glancing light a little, so that a low sun still warms the ground.
vec3 sunOn(vec3 albedo, vec3 normal, vec3 position)
{
    float facing = max(dot(normal, toSun), 0.0);
    facing = mix(facing, sqrt(facing), 0.3);
    vec3 halfway = normalize(toSun + normalize(eye - position));
    float glint = max(dot(normal, halfway), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    return sunColor * facing * (albedo + gloss * glint * glint * 1.6);
}
