// Softens jagged edges by blurring along them, for renderers on which multisampling costs too much.
in vec2 screenPoint;

uniform sampler2D mainTexture;

out vec4 pixel;

float brightness(ivec2 place)
{
    return dot(texelFetch(mainTexture, clamp(place, ivec2(0), textureSize(mainTexture, 0) - 1), 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(mainTexture, here, 0);
    float left = brightness(here - ivec2(1, 0)), right = brightness(here + ivec2(1, 0));
    float below = brightness(here - ivec2(0, 1)), above = brightness(here + ivec2(0, 1));
    float middle = dot(pixel.rgb, vec3(0.3, 0.55, 0.15));
    float contrast = max(max(max(left, right), max(below, above)), middle) - min(min(min(left, right), min(below, above)), middle);
    if (contrast < 0.06)
        return;

    float lowLeft = brightness(here + ivec2(-1, -1)), lowRight = brightness(here + ivec2(1, -1));
    float highLeft = brightness(here + ivec2(-1, 1)), highRight = brightness(here + ivec2(1, 1));
    vec2 along = vec2(
        (highLeft + 2.0 * above + highRight) - (lowLeft + 2.0 * below + lowRight),
        (lowLeft + 2.0 * left + highLeft) - (lowRight + 2.0 * right + highRight));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.25 * contrast), -3.5, 3.5) * 0.4 / vec2(textureSize(mainTexture, 0));
    vec2 uv = screenPoint * 0.5 + 0.5;
    pixel = mix(pixel, 0.5 * (textureLod(mainTexture, uv + along, 0.0) + textureLod(mainTexture, uv - along, 0.0)), 0.72);
}
