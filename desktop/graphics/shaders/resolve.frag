#version 330 core
// Averages the samples of the world's picture and puts the sky behind it.

uniform sampler2DMS samples;
uniform vec2 size;
uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform float horizonHeight;
uniform float skyOpacity;

in vec2 uv;
out vec4 color;

void main()
{
    ivec2 pixel = ivec2(uv * size);
    vec4 world = 0.25 * (texelFetch(samples, pixel, 0) + texelFetch(samples, pixel, 1)
        + texelFetch(samples, pixel, 2) + texelFetch(samples, pixel, 3));

    float height = clamp((uv.y - horizonHeight) / (1.0 - horizonHeight), 0.0, 1.0);
    vec3 sky = mix(skyHorizon, skyTop, mix(height, smoothstep(0.0, 1.0, height), 0.5));
    color = world + vec4(sky, 1.0) * (skyOpacity * (1.0 - world.a));
}
