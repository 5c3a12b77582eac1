// Shared by every program. The block mirrors ViewConstants.cs.
#define MAX_LAMPS 8

layout(std140) uniform ViewConstants
{
    mat4 viewProjection;
    mat4 nearShadow;
    mat4 farShadow;
    vec3 eye;           float seconds;
    vec3 toSun;         float night;
    vec3 sunColor;      float sunFlare;
    vec3 zenith;        float fogStart;
    vec3 horizon;       float fogScale;
    vec3 skyLight;      float edgeStart;
    vec3 groundLight;   float edgeScale;
    vec3 cloudColor;    float cloudCover;
    vec3 sunHaze;       float padding;
    vec2 skyTurn;       vec2 shadowTexels;
    vec3 viewForward;   float shadowStep;
    vec4 viewRight;
    vec4 viewUp;
    vec4 sight;
    vec4 lampPlaces[MAX_LAMPS];
    vec4 lampColors[MAX_LAMPS];
};

// Mirrors MaterialConstants.cs.
uniform vec4 material[4];
#define materialColor material[0]
#define textureScale material[1].xy
#define textureOffset material[1].zw
#define materialGlow material[2].rgb
#define materialGloss material[2].a
#define isFogged material[3].x
#define isSolid material[3].y
#define cover material[3].z
#define isSunlit material[3].w

// The cloudless sky, which is also what distant things fade into and what glossy things mirror.
vec3 skyColor(vec3 direction)
{
    // Under the horizon it deepens again, so that from the air the world fades into far-off sea and not into white.
    float low = 1.0 - max(direction.y, min(-1.5 * direction.y, 0.3));
    low *= low;
    low *= low;
    float sunward = max(dot(direction, toSun), 0.0);
    sunward *= sunward;
    return mix(zenith, horizon, low) + sunHaze * (sunward * sunward * (0.35 + 0.65 * low));
}

// Whether or not there is fog, the last stretch before the far plane fades, so that nothing is seen to be cut off.
float fogAt(float range)
{
    float fog = clamp((range - fogStart) * fogScale, 0.0, 1.0);
    return max(fog, clamp((range - edgeStart) * edgeScale, 0.0, 1.0));
}

// The sun's glint, for a reflected ray's cosine to the sun. A rational curve is far cheaper than pow() in software.
float glint(float cosine, float sharpness)
{
    float falloff = 1.0 / (1.0 + (1.0 - cosine) * sharpness);
    return falloff * falloff;
}
