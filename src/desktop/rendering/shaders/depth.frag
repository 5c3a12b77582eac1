in vec2 surfaceUv;

uniform sampler2D mainTexture;

void main()
{
#ifdef CUTOUT
    if (texture(mainTexture, surfaceUv).a < 0.45)
        discard;
#endif
}
