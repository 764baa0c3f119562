in vec3 base;
out vec4 pixel;

void main() {
    pixel = vec4(base, 1.0);
}
