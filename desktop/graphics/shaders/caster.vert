#version 330 core
// Shadow casters arrive merged and already placed in the sun's view.

layout(location = 0) in vec3 position;

void main()
{
    gl_Position = vec4(position, 1.0);
}
