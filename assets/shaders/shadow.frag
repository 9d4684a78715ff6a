#ifdef CUTOUT
uniform sampler2D image;
in vec2 texel;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(image, texel).a < 0.5)
        discard;
#endif
}
