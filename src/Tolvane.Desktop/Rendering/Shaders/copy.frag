// A picture copied to where it lands, or a multisampled one resolved: the mean of its samples.
#ifdef SAMPLES
uniform sampler2DMS picture;
#else
uniform sampler2D picture;
#endif

in vec2 place;
out vec4 pixel;

void main() {
#ifdef SAMPLES
    ivec2 texel = ivec2(place * vec2(textureSize(picture)));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++) sum += texelFetch(picture, texel, i);
    pixel = sum / float(SAMPLES);
#else
    pixel = textureLod(picture, place, 0.0);
#endif
}
