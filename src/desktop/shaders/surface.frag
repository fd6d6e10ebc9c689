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

// Three to a light: position and 1 / range squared; colour; cone axis and offset.
uniform vec4 lights[3 * MAX_LIGHTS];
uniform int lightCount;

out vec4 pixel;

void main()
{
    float distanceSquared = dot(fromEye, fromEye);
    vec3 diffuse = vec3(0.0);
#ifdef LIGHTMAP
    diffuse = texture(lightmap, lightmapUv).rgb;
    diffuse *= diffuse * bakedTint;
#endif

#if defined(LIGHTS) || defined(GLOSS)
    vec3 normal = normalize(gl_FrontFacing ? facing : -facing);
#endif
#ifdef GLOSS
    // A polished surface mirrors the light around it, most of all at a low angle.
    vec3 toEye = -fromEye * inversesqrt(distanceSquared);
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    grazing *= grazing;
    vec3 shine = (diffuse + radiance) * (0.3 * grazing * grazing);
#endif

#ifdef LIGHTS
    for (int i = 0; i < 3 * lightCount; i += 3)
    {
        vec3 toLight = lights[i].xyz - fromEye;
        float spanSquared = dot(toLight, toLight) + 1e-4;
        toLight *= inversesqrt(spanSquared);
        float reach = max(1.0 - spanSquared * lights[i].w, 0.0) * clamp(dot(toLight, lights[i + 2].xyz) + lights[i + 2].w, 0.0, 1.0);

        // Light wraps a little round the form, or a lantern held at eye height would leave the floor black.
        vec3 light = lights[i + 1].rgb * (reach * reach * max(dot(normal, toLight) * 0.85 + 0.15, 0.0));
        diffuse += light;
#ifdef GLOSS
        float aim = max(dot(normal, normalize(toLight + toEye + 1e-5)), 0.0);
        shine += light * (aim / (1.0 + (1.0 - aim) * (30.0 + 400.0 * gloss * gloss)));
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
