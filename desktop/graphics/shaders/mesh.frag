#version 330 core

uniform sampler2DShadow shadowMap;
uniform float softness;
uniform vec3 shadowLoss; // the share of each channel that is gone in the shade

in vec4 lit;
in vec4 shadowPoint;
out vec4 color;

void main()
{
    vec3 point = shadowPoint.xyz;
#ifdef SOFT_SHADOWS
    vec3 across = vec3(softness, 0.4 * softness, 0.0);
    vec3 along = vec3(-across.y, across.x, 0.0);
    float covered = 1.0 - 0.25 * (texture(shadowMap, point + across) + texture(shadowMap, point - across)
        + texture(shadowMap, point + along) + texture(shadowMap, point - along));
#else
    float covered = 1.0 - texture(shadowMap, point);
#endif

    // Shadows fade out before the map ends.
    vec3 fromCentre = abs(point - 0.5);
    float inside = clamp((0.495 - max(max(fromCentre.x, fromCentre.y), fromCentre.z)) * 20.0, 0.0, 1.0);

    color = vec4(lit.rgb * (1.0 - shadowLoss * (covered * inside * shadowPoint.w)), 1.0) * lit.a;
}
