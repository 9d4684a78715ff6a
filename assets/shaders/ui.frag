uniform sampler2D image;

in vec4 shade;
in vec2 texel;
out vec4 pixel;

void main()
{
    vec4 straight = shade * texture(image, texel);
    pixel = vec4(straight.rgb * straight.a, straight.a);
}
