#version 330 core
// All lighting but the cast shadows is done here, and little is handed on: a software renderer pays for every output
// on every triangle.

layout(location = 0) in vec4 place; // in the world, and whether light and haze apply
layout(location = 1) in vec4 surface; // the normal and the glow
layout(location = 2) in vec4 paint;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 towardsSun;
uniform vec3 sunlight;
uniform vec3 shade;
uniform vec3 haze;
uniform vec2 hazeRange;
uniform mat4 toShadowMap;
uniform float shadowLift;

out vec4 lit;
#ifndef ShadowingNone
out vec4 shadowPoint; // the point in the shadow map, and how much light a shadow there takes away
#endif

const vec3 Luma = vec3(0.299, 0.587, 0.114);
const vec3 Underside = vec3(0.83, 0.85, 0.94);
const vec3 WarmShade = vec3(1.16, 0.98, 0.94);
const vec3 HalfLight = vec3(0.0, 0.035, 0.11);
const float RimStrength = 0.16;
const float ThickestHaze = 0.92;

void main()
{
    vec3 point = place.xyz, n = surface.xyz, albedo = paint.rgb;
    float isLit = place.w, glow = surface.w;
    gl_Position = viewProjection * vec4(point, 1.0);

    // Blue shade would muddy warm colours, so they deepen towards red.
    float warmth = clamp((max(albedo.r, albedo.g) - albedo.b) * 4.0, 0.0, 0.8);
    vec3 skyLight = mix(shade, dot(shade, Luma) * WarmShade, warmth);
    skyLight *= mix(Underside, vec3(1.0), smoothstep(-0.8, 0.7, n.y));

    float sun = smoothstep(-0.15, 0.85, dot(n, towardsSun));

    // Half way between a warm and a cool light lies grey; the way is bent through ice blue instead.
    vec3 light = mix(skyLight, sunlight, sun) + HalfLight * sqrt(sun * (1.0 - sun)) * (1.0 - warmth);
    vec3 color = albedo * min(light, 1.0);

    vec3 toEye = eye - point;
    float range = length(toEye);
    float edge = 1.0 - clamp(dot(n, toEye) / range, 0.0, 1.0);
    color = mix(color, max(color, sunlight), edge * edge * edge * RimStrength);

    float shines = max(glow, 1.0 - isLit);
    float mist = ThickestHaze * smoothstep(hazeRange.x, hazeRange.y, range) * isLit * (1.0 - 0.6 * glow);
    color = mix(mix(color, albedo, shines), haze, mist);

    lit = vec4(color, paint.a);
#ifndef ShadowingNone
    shadowPoint = vec4((toShadowMap * vec4(point + n * shadowLift, 1.0)).xyz, sun * (1.0 - shines) * (1.0 - mist));
#endif
}
