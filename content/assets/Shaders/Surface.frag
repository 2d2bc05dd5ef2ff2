#include Lighting.glsl
in vec4 base;
in vec4 shadowAndFog;
in vec3 nearShadow;
out vec4 pixel;

uniform vec4 fog;
uniform float coverage;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

#if defined(TEXTURED) || defined(BUMPED)
in vec2 texel;
uniform sampler2D picture;
#endif
#if defined(PERPIXEL)
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 ownLight;
uniform vec4 spotPlace;
uniform vec4 spotAim;
uniform vec3 spotColor;
#elif !defined(UNLIT)
in vec3 sunlight;
#endif

float outwards(vec3 inSquare)
{
    return max(abs(inSquare.x - 0.5), abs(inSquare.y - 0.5)) * 2.0;
}

// The map is one and a half wide squares across: the wide square, and beside it the near one at half the size.
float sunVisibility()
{
    vec3 at = outwards(nearShadow) < 0.98 ? nearShadow * vec3(0.5, 0.5, 1.0) + vec3(1.0, 0.0, 0.0) : shadowAndFog.xyz;
    vec3 blur = vec3(0.5, 0.35, 0.0) * shadowTexel;
    const vec3 toMap = vec3(1.0 / 1.5, 1.0, 1.0);
    float lit = texture(shadowMap, (at + blur) * toMap) + texture(shadowMap, (at - blur) * toMap);
    return max(lit * 0.5, clamp(outwards(shadowAndFog.xyz) * 10.0 - 8.9, 0.0, 1.0));
}

#ifdef BUMPED
uniform sampler2D normalMap;

// The tangent frame comes from screen derivatives, so meshes carry no tangents.
vec3 bumped(vec3 normal)
{
    vec3 across = cross(dFdy(worldPosition), normal);
    vec3 along = cross(normal, dFdx(worldPosition));
    vec3 tangent = across * dFdx(texel.x) + along * dFdy(texel.x);
    vec3 bitangent = across * dFdx(texel.y) + along * dFdy(texel.y);
    float scale = -inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));
    vec3 bump = texture(normalMap, texel).xyz * 2.0 - 1.0;
    return normalize((tangent * bump.x + bitangent * bump.y) * scale + normal * bump.z);
}
#endif

#ifdef PERPIXEL
// spotPlace.w is the range, and spotAim.w the cosine of half the cone.
vec3 spotOn(vec3 normal)
{
    vec3 toLamp = spotPlace.xyz - worldPosition;
    float away = length(toLamp);
    toLamp /= away;
    float cone = smoothstep(spotAim.w, mix(spotAim.w, 1.0, 0.6), -dot(toLamp, spotAim.xyz));
    float left = clamp(1.0 - away * away / (spotPlace.w * spotPlace.w), 0.0, 1.0);
    return spotColor * cone * left * (0.35 + 0.65 * max(dot(normal, toLamp), 0.0));
}
#endif

void main()
{
    vec4 paint = vec4(1.0);
#ifdef TEXTURED
    paint = texture(picture, texel);
#endif
    vec4 surface = base * paint;
#if defined(PERPIXEL)
    vec3 normal = normalize(worldNormal);
#ifdef BUMPED
    normal = bumped(normal);
#endif
    vec3 sun = sunOn(surface.rgb, normal, worldPosition) * sunVisibility();
    surface.rgb = surface.rgb * (shadeOn(normal) + spotOn(normal)) + sun + ownLight * paint.rgb;
#elif !defined(UNLIT)
    surface.rgb += sunlight * paint.rgb * sunVisibility();
#endif
    float haze = clamp(shadowAndFog.w, 0.0, fog.a);
#ifdef BLENDED
    // Premultiplied: with no coverage the surface only adds light, and fog can only dim it.
    pixel = vec4(mix(surface.rgb, fog.rgb * coverage, haze), coverage) * surface.a;
#else
    pixel = vec4(mix(surface.rgb, fog.rgb, haze), 1.0);
#endif
}
