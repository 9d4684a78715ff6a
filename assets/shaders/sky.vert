out vec3 direction;

// One triangle that covers the picture, as far away as can be.
void main()
{
    gl_Position = vec4(position.xy, 1.0, 1.0);
    direction = viewForward.xyz + viewRight.xyz * position.x + viewUp.xyz * position.y;
}
