#version 330 core
// Copies a portrait with a line of ink around its silhouette.

uniform sampler2D portrait;
uniform vec2 thickness;
uniform vec3 ink;
uniform int looks; // around the ring: enough for neighbours to be about a texel apart

in vec2 uv;
out vec4 color;

void main()
{
    float near = 0.0;
    for (int i = 0; i < looks; i++)
    {
        float angle = 6.2831853 * float(i) / float(looks);
        vec2 reach = thickness * vec2(cos(angle), sin(angle));

        // The inner ring finds the parts that are thinner than the line.
        near = max(near, max(textureLod(portrait, uv + reach, 0.0).a, textureLod(portrait, uv + 0.5 * reach, 0.0).a));
    }

    vec4 model = texture(portrait, uv);
    color = model + vec4(ink, 1.0) * (near * (1.0 - model.a));
}
