layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;
layout(location = 5) in vec4 boneIndices;
layout(location = 6) in vec4 boneShares;
layout(location = 7) in mat3x4 placement;
layout(location = 10) in vec4 tint;

#ifdef SKINNED
uniform vec4 bones[3 * 64];

mat3x4 bone(float index)
{
    int first = int(index) * 3;
    return mat3x4(bones[first], bones[first + 1], bones[first + 2]);
}
#endif

#ifndef DEPTH_ONLY
out vec3 fromEye;
out vec3 surfaceNormal;
out vec4 surfaceColor;
out vec2 glossAndGlow;
#endif
#ifdef DITHERED
flat out float shown;
#endif
out vec2 surfaceUv;

const vec3 LAMPLIGHT = vec3(1.0, 0.8, 0.46);

void main()
{
#ifdef SKINNED
    mat3x4 toWorld = bone(boneIndices.x) * boneShares.x + bone(boneIndices.y) * boneShares.y
        + bone(boneIndices.z) * boneShares.z + bone(boneIndices.w) * boneShares.w;
#else
    mat3x4 toWorld = placement;
#endif
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(world, 1.0);
    surfaceUv = uv * textureScale + textureOffset;

#ifndef DEPTH_ONLY
    // Cofactors keep normals upright on a surface that is stretched more one way than another.
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    mat3 cofactors = mat3(cross(y, z), cross(z, x), cross(x, y));
    surfaceNormal = normalize(normal * cofactors * sign(dot(x, cofactors[0])));
    fromEye = world - eye;
    surfaceColor = color * tint * materialColor;
#ifdef DITHERED
    shown = tint.a;
#endif

    float lamplight = finish.w * night;
    surfaceColor.rgb = mix(surfaceColor.rgb, LAMPLIGHT, lamplight);
    glossAndGlow = min(vec2((finish.x + materialGloss) * (1.0 - lamplight), finish.y + finish.z * night + lamplight), 1.0);
#endif
}
