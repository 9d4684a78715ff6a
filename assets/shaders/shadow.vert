#ifdef CUTOUT
uniform vec4 uvTransform;
out vec2 texel;
#endif

void main()
{
    gl_Position = worldToShadow * posed(vec4(position, 1.0));
#ifdef CUTOUT
    texel = uv * uvTransform.xy + uvTransform.zw;
    texel.y = 1.0 - texel.y;
#endif
}
