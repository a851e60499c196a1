layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 _WorldToClip;
uniform mat4 _LocalToWorld;
uniform mat4 _NormalToWorld;
uniform vec4 _Color;

#ifdef HULL
uniform float _Swelling;
uniform vec4 _Lift;
#else
// The way to the light, and a constant that is added to how much a surface faces it.
uniform vec4 _Light;

out vec2 texCoord;
out vec4 tint;
out float facing;
#endif

void main()
{
    vec4 world = vec4(position, 1.0) * _LocalToWorld;
    vec3 outward = normalize((vec4(normal, 0.0) * _NormalToWorld).xyz);
#ifdef HULL
    world.xyz += outward * _Swelling;
    gl_Position = world * _WorldToClip;

    // Only the depth is lifted: the outline stays where it is on screen.
    vec4 lifted = (world + _Lift) * _WorldToClip;
    gl_Position.z = lifted.z / lifted.w * gl_Position.w;
#else
    texCoord = uv;
    tint = color * _Color;
    facing = dot(outward, _Light.xyz) + _Light.w;
    gl_Position = world * _WorldToClip;
#endif
}
