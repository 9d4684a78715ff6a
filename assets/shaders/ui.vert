uniform mat4 toClip;

out vec4 shade;
out vec2 texel;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    shade = color;
    texel = vec2(uv.x, 1.0 - uv.y);
}
