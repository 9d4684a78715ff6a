// The attributes of a mesh and the way from them to the world. Put before every vertex shader.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in float joint;

uniform mat4 localToWorld;

#ifdef JOINTED
uniform mat4 joints[MAX_JOINTS];
#endif

vec4 posed(vec4 local)
{
#ifdef JOINTED
    local = joints[int(joint)] * local;
#endif
    return localToWorld * local;
}
