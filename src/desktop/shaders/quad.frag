// Interface, text and effects. Their colours are the screen's own and take no tone curve.

in vec2 quadUv;
in vec4 ink;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
#ifdef TEXTURE
    pixel = ink * texture(picture, quadUv);
#else
    float falloff = max(1.0 - dot(quadUv, quadUv), 0.0);
    pixel = ink * (falloff * falloff);
#endif
}
