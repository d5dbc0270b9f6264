#version 330 core
// All lighting but the cast shadows is done here, and little is handed on: a software renderer pays for every output
// on every triangle.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in float glow;

layout(location = 4) in mat4x3 world;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec3 finish; // saturation, lit, transparent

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
out vec4 shadowPoint; // the point in the shadow map, and how much light a shadow there takes away

const vec3 Luma = vec3(0.299, 0.587, 0.114);
const vec3 Underside = vec3(0.83, 0.85, 0.94);
const vec3 WarmShade = vec3(1.16, 0.98, 0.94);
const vec3 HalfLight = vec3(0.0, 0.035, 0.11);
const float RimStrength = 0.16;
const float ThickestHaze = 0.92;

void main()
{
    vec3 point = world * vec4(position, 1.0);
    gl_Position = viewProjection * vec4(point, 1.0);

    // The cofactors keep normals upright under any stretch; a mirror turns them inside out.
    mat3 cofactors = mat3(cross(world[1], world[2]), cross(world[2], world[0]), cross(world[0], world[1]));
    vec3 n = cofactors * normal;
    n *= sign(dot(world[0], cofactors[0])) * inversesqrt(max(dot(n, n), 1e-30));

    vec3 albedo = mix(vec3(dot(paint.rgb, Luma)), paint.rgb, finish.x) * tint.rgb;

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

    float shines = max(glow, 1.0 - finish.y);
    float mist = ThickestHaze * smoothstep(hazeRange.x, hazeRange.y, range) * finish.y * (1.0 - 0.6 * glow);
    color = mix(mix(color, albedo, shines), haze, mist);

    float alpha = mix(1.0, paint.a * tint.a, finish.z);
    lit = vec4(color, alpha);
    shadowPoint = vec4((toShadowMap * vec4(point + n * shadowLift, 1.0)).xyz, sun * (1.0 - shines) * (1.0 - mist));
}
