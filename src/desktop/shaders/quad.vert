layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 projection;
uniform vec3 eye;
uniform float fogDensity;

out vec2 quadUv;
out vec4 ink;

void main()
{
    vec3 fromEye = position - eye;
    gl_Position = projection * vec4(fromEye, 1.0);
    quadUv = uv;
    ink = color * exp2(-dot(fromEye, fromEye) * fogDensity * fogDensity);
}
