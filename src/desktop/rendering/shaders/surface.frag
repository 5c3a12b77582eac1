in vec3 fromEye;
in vec3 surfaceNormal;
in vec4 surfaceColor;
in vec2 glossAndGlow;
in vec2 surfaceUv;

uniform sampler2D mainTexture;
uniform sampler2D glowTexture;

// Premultiplied by alpha, so that one blend mode serves glass, smoke and added light alike.
out vec4 pixel;

#ifdef DITHERED
// The share of the view's pixels that are drawn: the alpha of its tint.
flat in float shown;

// A pixel's place in a 4 by 4 ordered pattern, from 0 to 1, so that any share of pixels left out is spread evenly over the screen.
float ditherOf(vec2 place)
{
    const float order[16] = float[16](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
    ivec2 cell = ivec2(place) & 3;
    return (order[cell.y * 4 + cell.x] + 0.5) / 16.0;
}
#endif

#ifdef GIVES_WAY
// Whether a point lies in the way of the view of its subject: within a cylinder round the line from the eye to it, short of it.
bool isInTheWay(vec3 point)
{
    vec3 along = sight.xyz - eye;
    float share = dot(point - eye, along) / max(dot(along, along), 0.0001);
    vec3 across = point - eye - along * share;
    return sight.w > 0.0 && share > 0.0 && share < 1.0 && dot(across, across) < sight.w * sight.w;
}
#endif

void main()
{
#ifdef DITHERED
    if (shown < ditherOf(gl_FragCoord.xy))
        discard;
#endif
#ifdef GIVES_WAY
    if (isInTheWay(eye + fromEye))
        discard;
#endif
    vec3 color = surfaceColor.rgb;
    float alpha = mix(surfaceColor.a, 1.0, isSolid);
#if defined(TINT_MASK)
    vec4 texel = texture(mainTexture, surfaceUv);
    color = texel.rgb + (color - 1.0) * texel.a;
#elif defined(TEXTURED)
    vec4 texel = texture(mainTexture, surfaceUv);
    color *= texel.rgb / max(texel.a, 0.004);
#ifdef CUTOUT
    if (texel.a < 0.45)
        discard;
#else
    alpha *= mix(texel.a, 1.0, isSolid);
#endif
#endif

    float nearness = inversesqrt(dot(fromEye, fromEye));
    vec3 ray = fromEye * nearness;

#ifdef LIT
    vec3 normal = normalize(gl_FrontFacing ? surfaceNormal : -surfaceNormal);
    vec3 world = eye + fromEye;
    float facing = clamp(dot(normal, toSun), 0.0, 1.0) * isSunlit;
    float sun = sunlight(world, normal) * facing * (1.5 - 0.5 * facing);

    // Walls in the shade differ a little by the way they face, or their corners would vanish.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.07 * normal.x - 0.03 * normal.z);
    color *= mix(ambient + sunColor * sun + lamplight(world, normal), vec3(1.08), glossAndGlow.y);

    float gloss = glossAndGlow.x;
    vec3 mirrored = reflect(ray, normal);
    float grazing = 1.0 - abs(dot(ray, normal));
    float mirror = gloss * (0.17 + 0.09 * gloss + 0.5 * grazing * grazing * grazing);
    vec3 surroundings = skyColor(mirrored) * clamp(1.1 + mirrored.y * 4.0, 0.35, 1.15);
    float shine = gloss * min(sun * 3.0, 1.0) * glint(dot(mirrored, toSun), 12.0 + 70.0 * gloss);
    color = mix(color, surroundings, mirror) + sunColor * (shine * 1.4);
    alpha = min(alpha * (1.0 + mirror + shine), 1.0);
#endif

#ifdef GLOW_TEXTURED
    color += materialGlow * texture(glowTexture, surfaceUv).rgb;
#else
    color += materialGlow;
#endif

    color = mix(color, skyColor(ray) * cover, fogAt(1.0 / nearness) * isFogged);
    pixel = vec4(color, cover) * alpha;
}
