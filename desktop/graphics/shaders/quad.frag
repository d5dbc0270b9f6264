#version 330 core
// Sprites and characters share one atlas and this one shader, so that a whole screen of UI is one draw.

uniform sampler2D picture;

in vec4 color;
in vec4 place;
out vec4 result;

void main()
{
    vec4 texel = texture(picture, place.xy);
    result = color * (place.z > 0.0 ? vec4(clamp(texel.a * place.z + place.w, 0.0, 1.0)) : texel);
}
