#include Lighting.glsl
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 glow;
#include Placement.glsl

uniform mat4 viewProjection;
uniform mat4 wideProjection;
uniform mat4 nearProjection;
uniform vec2 metresPerTexel;
uniform vec4 tint;
uniform vec3 emission;
uniform float lamps;
uniform float pallor;
uniform vec2 fogRamp;

out vec4 base;
out vec4 shadowAndFog;
out vec3 nearShadow;
#if defined(TEXTURED) || defined(BUMPED)
out vec2 texel;
#endif
#if defined(PERPIXEL)
out vec3 worldPosition;
out vec3 worldNormal;
out vec3 ownLight;
#elif !defined(UNLIT)
out vec3 sunlight;
#endif

void main()
{
    mat4 placement = vertexPlacement();
    vec3 world = (placement * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    base = color * tint;
    shadowAndFog = vec4(0.0, 0.0, 0.0, gl_Position.w * fogRamp.x + fogRamp.y);
#if defined(TEXTURED) || defined(BUMPED)
    texel = uv;
#endif
#ifndef UNLIT
    // Cofactors keep normals upright on a mesh that is stretched along one axis.
    mat3 axes = mat3(placement);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    vec3 facing = normalize(cofactors * normal * dot(axes[0], cofactors[0]));

    // Looked up a little off the surface, which would otherwise shade itself in stripes.
    shadowAndFog.xyz = (wideProjection * vec4(world + facing * metresPerTexel.x * 1.5, 1.0)).xyz;
    nearShadow = (nearProjection * vec4(world + facing * metresPerTexel.y * 1.8, 1.0)).xyz;

    // Strong red means danger, and blue light would all but erase it; so it is spared the pallor, and lifted instead.
    float danger = clamp((base.r - max(base.g, base.b)) * 4.0 - 0.9, 0.0, 1.0);
    vec3 grey = vec3(dot(base.rgb, vec3(0.4, 0.45, 0.15)));
    base.rgb = mix(base.rgb, mix(grey, base.rgb * vec3(4.0, 1.5, 0.5), danger), pallor);

    // A lamp outshines its own paint, or a lit window would burn out to white.
    vec3 lamplight = glow * lamps;
    base.rgb *= max(1.0 - max(lamplight.r, max(lamplight.g, lamplight.b)), 0.0);
    vec3 own = emission + lamplight;
#ifdef PERPIXEL
    worldPosition = world;
    worldNormal = facing;
    ownLight = own;
#else
    sunlight = sunOn(base.rgb, facing, world);
    base.rgb = base.rgb * shadeOn(facing) + own;
#endif
#endif
}
