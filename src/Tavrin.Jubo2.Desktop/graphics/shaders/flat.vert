layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 _WorldToClip;

out vec2 texCoord;
out vec4 tint;

void main()
{
    texCoord = uv;
    tint = color;
    gl_Position = vec4(position, 1.0) * _WorldToClip;
}
