layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 toDisc;
uniform vec3 cloudColor;
uniform vec3 zenith;
uniform vec3 horizon;

out vec3 shade;

void main()
{
    gl_Position = viewProjection * (model * vec4(position, 1.0));
    vec3 facing = normalize(mat3(model) * normal);
    float lit = clamp(0.72 + facing.y * 0.5 + dot(facing, toDisc) * 0.15, 0.0, 1.0);
    vec3 underside = mix(cloudColor * 0.92, mix(zenith, horizon, 0.5), 0.45);
    float distant = 1.0 - smoothstep(0.0, 0.25, normalize(position).y);
    shade = mix(mix(underside, cloudColor, lit), horizon, distant * 0.6);
}
