// Sun shadows and lamps, for the programs that light a surface.

#ifdef SHADOWED
uniform sampler2DArrayShadow shadowMaps;

// 1 in full sun. Looking up a point lifted off the surface by a texel or so keeps a surface from shading itself.
float sunlight(vec3 world, vec3 normal)
{
    vec3 near = (nearShadow * vec4(world + normal * shadowTexels.x, 1.0)).xyz;
    vec3 far = (farShadow * vec4(world + normal * shadowTexels.y, 1.0)).xyz;
    bool isNear = max(abs(near.x), abs(near.y)) < 0.98 && abs(near.z) < 1.0;
    vec3 place = (isNear ? near : far) * 0.5 + 0.5;
    vec4 lookup = vec4(place.xy, isNear ? 0.0 : 1.0, place.z);
#ifdef SOFT_SHADOWS
    vec4 across = vec4(0.75, 0.3, 0.0, 0.0) * shadowStep;
    vec4 along = vec4(-0.3, 0.75, 0.0, 0.0) * shadowStep;
    float lit = 0.25 * (texture(shadowMaps, lookup + across) + texture(shadowMaps, lookup - across)
        + texture(shadowMaps, lookup + along) + texture(shadowMaps, lookup - along));
#else
    float lit = texture(shadowMaps, lookup);
#endif
    return max(lit, clamp((max(abs(far.x), abs(far.y)) - 0.85) * 7.0, 0.0, 1.0));
}
#else
float sunlight(vec3 world, vec3 normal)
{
    return 1.0;
}
#endif

vec3 lamp(vec4 place, vec4 color, vec3 world, vec3 normal)
{
    vec3 toLamp = place.xyz - world;
    float squared = dot(toLamp, toLamp) + 0.01;
    float reach = max(1.0 - squared * place.w, 0.0);
    float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.75 + 0.25, 0.0);
    return color.rgb * (reach * reach * facing);
}

// Written out, because in software a loop with a variable index costs as much as all the rest of the lighting.
#define TWO_LAMPS(i) (lamp(lampPlaces[i], lampColors[i], world, normal) + lamp(lampPlaces[i + 1], lampColors[i + 1], world, normal))

vec3 lamplight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef LAMPS
    light += TWO_LAMPS(0) + TWO_LAMPS(2);
#endif
#ifdef MORE_LAMPS
    light += TWO_LAMPS(4) + TWO_LAMPS(6);
#endif
    return light;
}
