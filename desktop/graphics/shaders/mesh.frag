#version 330 core

uniform sampler2DShadow shadowMap;
uniform float softness;
uniform vec3 shadowLoss; // the share of each channel that is gone in the shade

in vec4 lit;
out vec4 color;

#ifdef ShadowingNone
void main()
{
    color = vec4(lit.rgb, 1.0) * lit.a;
}
#else
in vec4 shadowPoint;

void main()
{
    vec3 point = shadowPoint.xyz;
#ifdef ShadowingSoft
    // Three looks, evenly spread on a circle.
    float covered = 1.0 - (texture(shadowMap, point + vec3(1.0, 0.4, 0.0) * softness)
        + texture(shadowMap, point + vec3(-0.846, 0.666, 0.0) * softness)
        + texture(shadowMap, point + vec3(-0.154, -1.066, 0.0) * softness)) / 3.0;
#else
    float covered = 1.0 - texture(shadowMap, point);
#endif

    // Shadows fade out before the map ends.
    vec3 fromCentre = abs(point - 0.5);
    float inside = clamp((0.495 - max(max(fromCentre.x, fromCentre.y), fromCentre.z)) * 20.0, 0.0, 1.0);

    color = vec4(lit.rgb * (1.0 - shadowLoss * (covered * inside * shadowPoint.w)), 1.0) * lit.a;
}
#endif
