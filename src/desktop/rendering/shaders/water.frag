in vec3 fromEye;
in vec4 surfaceColor;

// Red and green are the slopes of ripples; blue is their height.
uniform sampler2D noiseTexture;

out vec4 pixel;

void main()
{
    float range = length(fromEye);
    vec3 ray = fromEye / range;
    vec3 world = eye + fromEye;
    vec2 place = world.xz + textureOffset;

    vec3 swell = texture(noiseTexture, place * 0.011 + seconds * vec2(0.004, 0.007)).rgb - 0.5;
    vec3 chop = texture(noiseTexture, place.yx * vec2(0.047, -0.036) + swell.xy * 0.05 - seconds * vec2(0.017, 0.008)).rgb - 0.5;
    vec2 slope = (swell.xy * 0.4 + chop.yx * 0.55) / (1.0 + range * 0.003);
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    float sun = sunlight(world, vec3(0.0, 1.0, 0.0));
    vec3 light = skyLight + sunColor * (sun * clamp(dot(normal, toSun) * 1.3, 0.0, 1.0)) + lamplight(world, normal);
    vec3 color = surfaceColor.rgb * light * (0.94 + swell.z * 0.22 + chop.z * 0.14);

    vec3 mirrored = reflect(ray, normal);
    mirrored.y = abs(mirrored.y);
    float grazing = 1.0 - abs(dot(ray, normal));
    grazing *= grazing;
    color = mix(color, skyColor(mirrored), 0.05 + 0.55 * grazing * grazing);
    color += sunColor * (sun * 2.2 * glint(dot(mirrored, toSun), 320.0));

    // A ragged rim of foam on the shore, and lines of it that roll in through the shallows.
    float depth = surfaceColor.a + chop.z * 0.12 + swell.z * 0.1;
    float rim = 1.0 - smoothstep(0.07, 0.1, depth + 0.03 * sin(seconds * 1.1));
    float roller = smoothstep(0.78, 0.97, fract(-depth * 4.5 - seconds * 0.16)) * clamp(1.0 - depth * 2.2, 0.0, 1.0);
    color = mix(color, min(light, 1.0) * 0.97, max(rim, roller) * 0.85);

    pixel = vec4(mix(color, skyColor(ray), fogAt(range) * isFogged), 1.0);
}
