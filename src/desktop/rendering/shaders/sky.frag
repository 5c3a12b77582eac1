in vec2 screenPoint;

// Alpha is the density of cloud.
uniform sampler2D noiseTexture;

out vec4 pixel;

// At most one star in each cell of a grid round the viewer.
float stars(vec3 direction)
{
    vec3 place = direction * 70.0;
    vec3 dice = fract(floor(place) * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yxx) * dice.zyx);
    vec3 offset = fract(place) - (0.2 + 0.6 * dice);
    float twinkle = 0.6 + abs(fract(seconds * 0.3 + dice.x * 9.0) - 0.5);
    return max(1.0 - dot(offset, offset) * 42.0, 0.0) * fract(dice.y * 7.0) * twinkle * 1.5;
}

void main()
{
    vec3 ray = normalize(viewForward + viewRight.xyz * screenPoint.x + viewUp.xyz * screenPoint.y);
    vec3 turned = vec3(ray.x * skyTurn.x - ray.z * skyTurn.y, ray.y, ray.x * skyTurn.y + ray.z * skyTurn.x);
    float aloft = clamp(ray.y * 7.0 - 0.2, 0.0, 1.0);
    vec3 color = skyColor(ray);
#ifdef STARS
    color += vec3(0.9, 0.95, 1.0) * (stars(turned) * night * night * aloft);
#endif

    // The same disc is the sun by day and the moon by night.
    float sunward = dot(ray, toSun);
    float disc = smoothstep(0.99945, 0.99956, sunward);
    color += sunColor * (glint(sunward, 160.0) * (0.6 + sunFlare) + sunFlare * 0.3 * glint(sunward, 12.0));
    color = mix(color, mix(vec3(1.0, 0.99, 0.92), vec3(0.9, 0.94, 1.0), night), disc * step(0.0, ray.y));

    // A second look a little higher up the sky tells a cloud's bright top from its shaded base.
    vec2 place = turned.xz / (max(ray.y, 0.0) + 0.3) * 0.3;
    vec2 drift = seconds * vec2(0.0011, 0.0004);
    float density = textureLod(noiseTexture, place + drift, 0.0).a;
    float above = textureLod(noiseTexture, place * 0.985 + drift, 0.0).a;
    float edge = 0.8 - cloudCover * 0.5;
    float shade = smoothstep(edge - 0.04, edge + 0.2, above);
    vec3 cloud = mix(cloudColor, mix(cloudColor * 0.93, zenith, 0.2), shade);
    pixel = vec4(mix(color, cloud, smoothstep(edge, edge + 0.06, density) * aloft * 0.94), 1.0);
}
