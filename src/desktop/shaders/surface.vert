// Works out per vertex whatever can be: a software renderer pays dearly for each pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 baked; // lightmap UV or baked light, and glow

uniform mat4 projection;
uniform mat4 placement;
uniform mat4 normalPlacement;
uniform vec4 uvPlacement; // scale, offset
uniform vec4 tint;
uniform vec3 bakedTint;
uniform vec3 ambient[6];
uniform vec3 emission;
uniform vec3 glowTint;
uniform vec3 rim;

out vec3 fromEye;
out vec3 facing;
out vec2 textureUv;
out vec2 lightmapUv;
out vec4 albedo;
out vec3 radiance; // what the surface sends out before its texture, the lightmap and the live lights

void main()
{
    fromEye = (placement * vec4(position, 1.0)).xyz;
    gl_Position = projection * vec4(fromEye, 1.0);
    facing = normalize(mat3(normalPlacement) * normal);
    textureUv = uv * uvPlacement.xy + uvPlacement.zw;
    lightmapUv = baked.xy;
    albedo = vec4(color.rgb * color.rgb, color.a) * tint;

    vec3 light = baked.w * glowTint;
#ifndef LIGHTMAP
    vec3 along = max(facing, 0.0), against = min(facing, 0.0);
    light += baked.rgb * bakedTint
        + mat3(ambient[0], ambient[2], ambient[4]) * (along * along)
        + mat3(ambient[1], ambient[3], ambient[5]) * (against * against);
#endif
#ifdef VERTEX_LIGHTS
    vec3 toLight;
    for (int i = 0; i < 3 * LIGHT_SLOTS; i += 3)
        light += lightFrom(i, fromEye, facing, toLight);
#endif
    float edge = 1.0 - abs(dot(facing, normalize(fromEye)));
    radiance = albedo.rgb * light + emission + rim * edge * edge;
}
