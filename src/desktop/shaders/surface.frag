in vec3 fromEye;
in vec3 facing;
in vec2 textureUv;
in vec2 lightmapUv;
in vec4 albedo;
in vec3 radiance;

uniform sampler2D picture;
uniform sampler2D lightmap;
uniform vec3 bakedTint;
uniform float gloss;
uniform vec2 blending; // whether the surface is opaque, and whether it covers what is behind it

out vec4 pixel;

void main()
{
    float distanceSquared = dot(fromEye, fromEye);
    vec3 diffuse = vec3(0.0);
#ifdef LIGHTMAP
    diffuse = texture(lightmap, lightmapUv).rgb;
    diffuse *= diffuse * bakedTint;
#endif

#if defined(PIXEL_LIGHTS) || defined(GLOSS)
    vec3 normal = normalize(gl_FrontFacing ? facing : -facing);
#endif
#ifdef GLOSS
    // A polished surface mirrors the light around it, most of all at a low angle.
    vec3 toEye = -fromEye * inversesqrt(distanceSquared);
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    grazing *= grazing;
    vec3 shine = (diffuse + radiance) * (0.5 * grazing * grazing);
#endif

#ifdef PIXEL_LIGHTS
    for (int i = 0; i < 3 * LIGHT_SLOTS; i += 3)
    {
        vec3 toLight;
        vec3 light = lightFrom(i, fromEye, normal, toLight);
        diffuse += light;
#ifdef GLOSS
        float aim = max(dot(normal, normalize(toLight + toEye + 1e-5)), 0.0);
        shine += light * (2.5 * aim / (1.0 + (1.0 - aim) * (30.0 + 400.0 * gloss * gloss)));
#endif
    }
#endif

    vec3 light = radiance + albedo.rgb * diffuse;
    float alpha = albedo.a;
#ifdef TEXTURE
    vec4 texel = texture(picture, textureUv);
    texel.rgb /= max(texel.a, 0.004);
    light *= texel.rgb * texel.rgb;
    alpha *= texel.a;
#ifdef GLOSS
    shine *= texel.g;
#endif
#endif
#ifdef GLOSS
    light += shine * gloss;
#endif

    light = max(mix(fog.rgb * blending.y, light, clearness(distanceSquared)) * exposure, 0.0);
    vec3 color = develop(light) + grain();

    // An opaque pixel has no use for alpha, so it carries how much the pixel blooms.
    float bloom = (max(light.r, max(light.g, light.b)) - 0.9) * 0.4;
    pixel = blending.x > 0.0 ? vec4(color, bloom) : vec4(color, blending.y) * alpha;
}
