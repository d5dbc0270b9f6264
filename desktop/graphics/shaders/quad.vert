#version 330 core

layout(location = 0) in vec4 position;
layout(location = 1) in vec4 tint;
layout(location = 2) in vec4 lookup; // the texel, and for a character the ramp that turns its distance into coverage

uniform vec2 texelSize;

out vec4 color;
out vec4 place;

void main()
{
    gl_Position = position;
    color = tint;
    place = vec4(lookup.xy * texelSize, lookup.zw);
}
